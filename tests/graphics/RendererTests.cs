/*
 * Runs the 3D renderer against a real window and checks what it draws, when it builds or frees GPU
 * data, and how it behaves without GL. Most tests load a small scene through GraphicsFixture, run
 * some frames, then read the renderer's statistics, counters raised inside build callbacks, or
 * pixels of an image from RenderToImage. Pixel tests use the camera's WorldToScreen to find where
 * a world point lands. Colour checks use loose thresholds instead of exact values. The last test
 * makes a renderer with no GL and needs no window.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Engine.Graphics;

namespace Zenvale.Tests.Graphics;

public class RendererTests
{
    /// <summary>
    /// Side in pixels of the square images from RenderToImage; points passed to WorldToScreen must
    /// use the same size to match them.
    /// </summary>
    private const int Size = 128;

    [Fact]
    public void CameraDrawsOnlyWhatIsInFrontOfIt()
    {
        using var f = new GraphicsFixture();
        MeshRenderer ahead = null!;
        f.Load("Culling", s =>
        {
            ahead = Shapes.Box(s, "Ahead", new Vector3(0, 0, 10), Vector3.One, Shapes.Flat(SKColors.White));
            Shapes.Box(s, "Behind", new Vector3(0, 0, -10), Vector3.One, Shapes.Flat(SKColors.White));
            // This box is in front of the camera by depth but about 87 degrees off its axis, so it
            // tests the sides of the view, as the box behind tests its direction.
            Shapes.Box(s, "FarLeft", new Vector3(-200, 0, 10), Vector3.One, Shapes.Flat(SKColors.White));
            Shapes.Eye(s, Vector3.Zero, Vector3.UnitZ * 10, Vector3.UnitY);
        });
        f.Run(1);

        Assert.Equal(2, f.Renderer.Stats.Culled);
        Assert.Equal(ahead.Mesh!.TriangleCount, f.Renderer.Stats.Triangles);
        Assert.Equal(1, f.Renderer.Stats.DrawCalls);
    }

    [Fact]
    public void AMeshMadeLaterIsBuiltOnlyOnceItIsInSight()
    {
        using var f = new GraphicsFixture();
        var made = new List<string>();
        // The bounds are given up front so the renderer can judge visibility without building the
        // mesh; the callback notes each build by name.
        Mesh Later(string name) => Mesh.Later(name, new Bounds(-Vector3.One, Vector3.One), () =>
        {
            made.Add(name);
            return MeshBuilder.Box(Vector3.One);
        });
        MeshRenderer ahead = null!;
        f.Load("Later", s =>
        {
            ahead = Shapes.Box(s, "Ahead", new Vector3(0, 0, 10), Vector3.One, Shapes.Flat(SKColors.White));
            ahead.Mesh = Later("Ahead");
            var behind = Shapes.Box(s, "Behind", new Vector3(0, 0, -10), Vector3.One, Shapes.Flat(SKColors.White));
            behind.Mesh = Later("Behind");
            Shapes.Eye(s, Vector3.Zero, Vector3.UnitZ * 10, Vector3.UnitY);
        });
        f.Run(2);

        // One entry after two frames proves two things: the mesh behind was never built, and the
        // one ahead was built once and reused.
        Assert.Equal(["Ahead"], made);
        Assert.Equal(12, f.Renderer.Stats.Triangles);
        Assert.Equal(12, ahead.Mesh!.TriangleCount);
    }

    /// <summary>A streamed mesh keeps no data: it is built when first drawn, and read back only by building again.
    /// </summary>
    [Fact]
    public void AStreamedMeshIsBuiltWhenDrawnAndAgainWhenItsDataIsRead()
    {
        using var f = new GraphicsFixture();
        var builds = 0;
        var mesh = Mesh.Streamed("Streamed", new Bounds(-Vector3.One, Vector3.One), b =>
        {
            builds++;
            // Each face adds 4 vertices and 2 triangles, so the two make the 8 positions and 4
            // triangles expected below.
            b.AddFace(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY, Vector2.One, Vector2.One);
            b.AddFace(new Vector3(0, 0, 0.5f), -Vector3.UnitZ, Vector3.UnitY, Vector2.One * 0.5f, Vector2.One);
        });
        f.Load("Streamed", s =>
        {
            Shapes.Box(s, "Ahead", new Vector3(0, 0, 10), Vector3.One, Shapes.Flat(SKColors.White)).Mesh = mesh;
            Shapes.Eye(s, Vector3.Zero, Vector3.UnitZ * 10, Vector3.UnitY);
        });
        f.Run(3);
        // The tuple copies the counter before Positions is read, which must raise it to 2. The
        // total of 2 also shows that reading TriangleCount costs no build. Three frames leaving 4
        // triangles shows that the statistics cover one frame and do not add up.
        var drawn = (builds, f.Renderer.Stats.Triangles, mesh.TriangleCount);
        var positions = mesh.Positions.Length;

        Assert.Equal((1, 4, 4), drawn);
        Assert.Equal(2, builds);
        Assert.Equal(8, positions);
        Assert.Equal(4, mesh.TriangleCount);
    }

    /// <summary>A mesh that lets its data go keeps drawing from its GPU copy, and makes its data again only when it
    /// is read or its GPU copy goes.</summary>
    [Fact]
    public void AMeshThatLetsItsDataGoIsMadeAgainOnlyWhenReadOrUploadedAgain()
    {
        using var f = new GraphicsFixture();
        var makes = 0;
        Mesh Make()
        {
            makes++;
            return MeshBuilder.Box(Vector3.One);
        }

        // This direct call already counts as the first make, so the counter stands at 1 before
        // anything is drawn.
        var mesh = Make();
        mesh.LetGoOnceUploaded(Make);
        f.Load("Let go", s =>
        {
            Shapes.Box(s, "Ahead", new Vector3(0, 0, 10), Vector3.One, Shapes.Flat(SKColors.White)).Mesh = mesh;
            Shapes.Eye(s, Vector3.Zero, Vector3.UnitZ * 10, Vector3.UnitY);
        });
        f.Run(3);
        // A box has 6 faces of 4 vertices and 2 triangles, hence 24 and 12. Both counts stay
        // readable after the data is let go, without making it again.
        var drawn = (makes, mesh.DataLetGo, f.Renderer.Stats.Triangles, mesh.TriangleCount, mesh.VertexCount);

        // Reading Positions brings the data back, raising the counter to 2 and clearing DataLetGo.
        var positions = mesh.Positions.Length;
        var read = (makes, mesh.DataLetGo);
        // Drawing lets the data go once more but makes nothing, because the GPU copy is still
        // there.
        f.Run(2);
        var drawnAgain = (makes, mesh.DataLetGo, f.Renderer.Stats.Triangles);
        // Disposing drops the GPU copy. With the data gone as well, the next frame has to make it
        // a third time.
        mesh.Dispose();
        f.Run(1);

        Assert.Equal((1, true, 12, 12, 24), drawn);
        Assert.Equal(24, positions);
        Assert.Equal((2, false), read);
        Assert.Equal((2, true, 12), drawnAgain);
        Assert.Equal(3, makes);
        Assert.Equal(12, f.Renderer.Stats.Triangles);

        // Data given outright is kept.
        mesh.Positions = [.. mesh.Positions];
        // A drawn frame let the data go earlier in this test; that it stays now shows that
        // assigning Positions ends that behaviour for this mesh.
        f.Run(1);
        Assert.False(mesh.DataLetGo);
    }

    [Fact]
    public void APictureMadeLaterIsPaintedWhenFirstDrawnAndAgainOnlyAfterItsGpuCopyGoes()
    {
        using var f = new GraphicsFixture();
        var paintings = 0;
        var picture = Texture2D.Later(8, 8, () =>
        {
            paintings++;
            var bitmap = new SKBitmap(8, 8, SKColorType.Rgba8888, SKAlphaType.Premul);
            bitmap.Erase(SKColors.Red);
            return bitmap;
        });
        var material = Shapes.Flat(SKColors.White);
        material.SetTexture(Material.MainTex, picture);
        Camera eye = null!;
        f.Load("Picture", s =>
        {
            Shapes.Box(s, "Red", new Vector3(0, 0, 10), Vector3.One * 4f, material);
            eye = Shapes.Eye(s, Vector3.Zero, Vector3.UnitZ * 10, Vector3.UnitY);
        });
        // Making the texture, putting it on a material and loading the scene must not paint it;
        // only drawing may.
        Assert.Equal(0, paintings);

        f.Run(2);
        // Changing filter or wrap after the first draw must take effect without painting the
        // picture again.
        picture.Filter = TextureFilter.Point;
        picture.Wrap = TextureWrap.Clamp;
        f.Run(2);
        Assert.Equal(1, paintings);

        picture.Dispose();
        using var image = f.Renderer.RenderToImage(eye, Size, Size);
        Assert.Equal(2, paintings);
        // The box is 4 wide, 10 units ahead and centred on the view, so the image's middle pixel
        // lies on it.
        var middle = Shapes.Pixel(image, Size / 2f, Size / 2f);
        Assert.True(middle.Red > 120 && middle.Green < 40, $"The picture shows as {middle}.");
    }

    /// <summary>
    /// A picture first drawn in one window and then in another, as the game's shared pictures are, gets a new GPU
    /// copy there; letting go of the old one must not touch what the second window holds under the same name.
    /// </summary>
    [Fact]
    public void APictureMovingToASecondWindowLeavesThatWindowsOwnPicturesAlone()
    {
        var shared = Texture2D.Later(8, 8, canvas => canvas.Clear(SKColors.Blue));
        // Builds the same view for either window. The shared picture is always shown; the window's
        // own picture is added only when one is passed, nearer and to the other side.
        Camera Scene(GraphicsFixture f, Texture2D? own)
        {
            Camera eye = null!;
            f.Load("Windows", s =>
            {
                if (own != null)
                {
                    var first = Shapes.Flat(SKColors.White);
                    first.SetTexture(Material.MainTex, own);
                    Shapes.Box(s, "Own", new Vector3(-1.5f, 0, 8), Vector3.One * 2f, first);
                }

                var second = Shapes.Flat(SKColors.White);
                second.SetTexture(Material.MainTex, shared);
                Shapes.Box(s, "Shared", new Vector3(1.5f, 0, 10), Vector3.One * 2f, second);
                eye = Shapes.Eye(s, Vector3.Zero, Vector3.UnitZ * 10, Vector3.UnitY);
            });
            return eye;
        }

        // The block closes the first window before the second opens, leaving the shared picture
        // with a texture name from a context that is gone. GL names are plain numbers given out
        // per context, so the same number may stand for the window's own picture in the second.
        using (var first = new GraphicsFixture())
        {
            Scene(first, own: null);
            first.Run(1);
        }

        using var f = new GraphicsFixture();
        var own = Texture2D.Later(8, 8, canvas => canvas.Clear(SKColors.Red));
        var eye = Scene(f, own);
        f.Run(2);
        using var image = f.Renderer.RenderToImage(eye, Size, Size);
        var ownSpot = eye.WorldToScreen(new Vector3(-1.5f, 0, 8), Size, Size);
        var sharedSpot = eye.WorldToScreen(new Vector3(1.5f, 0, 10), Size, Size);
        // Were the old name deleted in the new context, the window's own picture could vanish, so
        // its spot is checked as well as the shared one.
        var ownShows = Shapes.Pixel(image, ownSpot.X, ownSpot.Y);
        var sharedShows = Shapes.Pixel(image, sharedSpot.X, sharedSpot.Y);

        Assert.True(ownShows.Red > 120 && ownShows.Blue < 40, $"The window's own picture shows as {ownShows}.");
        Assert.True(sharedShows.Blue > 120 && sharedShows.Red < 40, $"The shared picture shows as {sharedShows}.");
    }

    /// <summary>Behind a loading screen the renderer paints every picture still waiting, seen or not, once.</summary>
    [Fact]
    public void WaitingPicturesArePaintedAheadWhenAskedAndOnlyOnce()
    {
        using var f = new GraphicsFixture();
        var paintings = new Dictionary<string, int>();
        Texture2D Picture(string name)
        {
            // The entry is set to zero at once, so Counts can read pictures that were never
            // painted.
            paintings[name] = 0;
            return Texture2D.Later(8, 8, canvas =>
            {
                paintings[name]++;
                canvas.Clear(SKColors.Red);
            });
        }

        var ahead = Picture("ahead");
        var behind = Picture("behind");
        var unused = Picture("unused");
        f.Load("Waiting", s =>
        {
            var inSight = Shapes.Flat(SKColors.White);
            inSight.SetTexture(Material.MainTex, ahead);
            Shapes.Box(s, "Ahead", new Vector3(0, 0, 10), Vector3.One, inSight);
            var outOfSight = Shapes.Flat(SKColors.White);
            outOfSight.SetTexture(Material.MainTex, behind);
            Shapes.Box(s, "Behind", new Vector3(0, 0, -10), Vector3.One, outOfSight);
            Shapes.Eye(s, Vector3.Zero, Vector3.UnitZ * 10, Vector3.UnitY);
        });
        // The order is in sight, out of sight, on no material at all.
        int[] Counts() => [paintings["ahead"], paintings["behind"], paintings["unused"]];

        // Ordinary frames paint only what they draw, so the other two pictures are still waiting
        // here.
        f.Run(2);
        var drawnOnly = Counts();
        f.Renderer.PrepareWaitingPictures();
        f.Run(1);
        var ahead1 = Counts();
        f.Renderer.PrepareWaitingPictures();
        f.Run(2);

        Assert.Equal([1, 0, 0], drawnOnly);
        Assert.Equal([1, 1, 1], ahead1);
        Assert.Equal([1, 1, 1], Counts());
        // Nothing in the scene refers to this picture, so without this call the garbage collector
        // could take it before the checks are done.
        GC.KeepAlive(unused);
    }

    [Fact]
    public void RedBoxOnTheRightShowsRedOnTheRightOfThePicture()
    {
        using var f = new GraphicsFixture();
        Camera eye = null!;
        f.Load("Red", s =>
        {
            Shapes.Box(s, "Red", new Vector3(2, 1, 10), Vector3.One * 1.5f, Shapes.Flat(SKColors.Red));
            eye = Shapes.Eye(s, Vector3.Zero, Vector3.UnitZ * 10, Vector3.UnitY);
        });

        using var image = f.Renderer.RenderToImage(eye, Size, Size);
        var spot = eye.WorldToScreen(new Vector3(2, 1, 10), Size, Size);
        var red = Shapes.Pixel(image, spot.X, spot.Y);
        // Image Y grows downward, so a box to the right and above the centre has a high X and a
        // low Y. Mirroring the spot across each middle line catches a picture flipped left to
        // right or upside down.
        var left = Shapes.Pixel(image, Size - spot.X, spot.Y);
        var below = Shapes.Pixel(image, spot.X, Size - spot.Y);

        Assert.True(spot.X > Size * 0.6f && spot.Y < Size * 0.45f, $"The box projects to {spot}.");
        Assert.True(red.Red > 180 && red.Green < 40 && red.Blue < 40, $"The box shows as {red}.");
        Assert.True(left.Red < 20 && below.Red < 20, $"Mirrored spots show {left} and {below}.");
    }

    /// <summary>
    /// Runs with map shadows on and off. The darkening at the post's foot must be there in both
    /// cases, while the long shadow on the ground appears only with a shadow map.
    /// </summary>
    [Theory]
    [InlineData(2048)]
    [InlineData(0)]
    public void GroundIsDarkerInTheSunShadowAndRightUnderAnObject(int shadowResolution)
    {
        using var f = new GraphicsFixture();
        f.Renderer.Quality = new RenderQuality { ShadowResolution = shadowResolution };
        Camera eye = null!;
        f.Load("Shadow", s =>
        {
            var ground = new Material("Ground");
            ground.SetColor(Material.Color, new SKColor(110, 110, 110));
            var plane = MeshBuilder.Plane(new Vector2(40, 40));
            s.Add("Ground").Add(new MeshRenderer { Mesh = plane, SharedMaterial = ground });
            Shapes.Box(s, "Post", new Vector3(0, 2, 0), new Vector3(1, 4, 1), ground);
            var sun = s.Add("Sun");
            // The sunlight travels towards +X and down at 45 degrees, so the post, 4 high and 1
            // wide, casts its shadow from X 0.5 to 4.5.
            sun.Transform.LookAt(new Vector3(1, -1, 0), Vector3.UnitY);
            sun.Add(new Light { Kind = LightKind.Directional, Intensity = 1 });
            // Looking straight down, the camera needs Z as its up direction, since Y would be
            // parallel to its line of sight.
            eye = Shapes.Eye(s, new Vector3(0, 20, 0), Vector3.Zero, Vector3.UnitZ);
        });

        using var image = f.Renderer.RenderToImage(eye, Size, Size);
        SKColor At(float x, float z)
        {
            var p = eye.WorldToScreen(new Vector3(x, 0, z), Size, Size);
            return Shapes.Pixel(image, p.X, p.Y);
        }

        // The points at X -2.5 and 2.5 lie on the sunny and the shadowed side. The third is 0.2
        // from the post's face in Z, outside the cast shadow, so only darkening by nearness can
        // reach it.
        var lit = At(-2.5f, 0);
        var behind = At(2.5f, 0);
        var foot = At(0, 0.7f);
        Assert.True(foot.Red < lit.Red * 0.85f, $"Beside the post's foot {foot}, open ground {lit}.");
        if (shadowResolution > 0)
        {
            Assert.True(behind.Red < lit.Red * 0.7f, $"Shadow side {behind}, sunny side {lit}.");
        }
        else
        {
            Assert.True(Math.Abs(behind.Red - lit.Red) < 12, $"With map shadows off: {behind} and {lit}.");
        }
    }

    [Fact]
    public void SeeThroughSurfacesBlendFarToNear()
    {
        using var f = new GraphicsFixture();
        Camera eye = null!;
        f.Load("Glass", s =>
        {
            // The near blue pane is added first, so only sorting puts it on top.
            var blue = Shapes.Flat(new SKColor(0, 0, 255, 128), RenderQueue.Transparent);
            // Both panes cover about half. Drawn far to near, blue keeps a half share and red
            // about a quarter; in the wrong order the shares swap and the check fails.
            var red = Shapes.Flat(new SKColor(255, 0, 0, 128), RenderQueue.Transparent);
            Shapes.Box(s, "Near", new Vector3(0, 0, 5), new Vector3(4, 4, 0.1f), blue);
            Shapes.Box(s, "Far", new Vector3(0, 0, 8), new Vector3(4, 4, 0.1f), red);
            eye = Shapes.Eye(s, Vector3.Zero, Vector3.UnitZ, Vector3.UnitY);
        });

        using var image = f.Renderer.RenderToImage(eye, Size, Size);
        var centre = Shapes.Pixel(image, Size / 2, Size / 2);

        Assert.True(centre.Blue > centre.Red + 30, $"The panes blend to {centre}.");
    }

    [Fact]
    public void DestroyingANodeFreesItsGpuObjects()
    {
        using var f = new GraphicsFixture();
        var scene = f.Load("Free", s => Shapes.Eye(s, Vector3.Zero, Vector3.UnitZ, Vector3.UnitY));

        // The first tagged sphere also compiles its shader and makes the shared blank texture; those stay.
        AddTaggedSphere(scene);
        f.Run(2);
        scene.FindNode("Tagged")!.Destroy();
        f.Run(2);
        // The baseline is taken after one sphere has come and gone, so the objects that stay
        // behind are in it and the second sphere can be compared exactly.
        var before = f.Device.LiveObjects;

        // A fresh mesh, material and name tag, sharing none of these with the first sphere, so
        // they must be uploaded anew.
        var node = AddTaggedSphere(scene);
        f.Run(2);
        Assert.True(f.Device.LiveObjects >= before + 7, "The sphere and the name tag should be on the GPU.");

        // The frames after Destroy give the renderer the chance to free the objects; the count
        // must then return exactly to the baseline, not merely fall.
        node.Destroy();
        f.Run(2);
        Assert.Equal(before, f.Device.LiveObjects);
    }

    private static Zenvale.Engine.Node AddTaggedSphere(Zenvale.Engine.Scene scene)
    {
        var node = scene.Add("Tagged");
        node.Transform.LocalPosition = new Vector3(0, 0, 5);
        node.Add(new MeshRenderer { Mesh = MeshBuilder.Sphere(1), SharedMaterial = Shapes.Flat(SKColors.Green) });
        node.Add(new TextMesh3D { Text = "Rider" });
        return node;
    }

    /// <summary>
    /// Making and disposing the renderer must work without GL. Only asking it for a picture throws,
    /// with a message that names OpenGL.
    /// </summary>
    [Fact]
    public void WithoutGlTheRendererDrawsNothingAndSaysWhyItCannotTakePictures()
    {
        using var renderer = new Renderer3D(null);
        var camera = new Camera();
        new Zenvale.Engine.Node("Eye").Add(camera);

        Assert.Null(renderer.Device);
        var e = Assert.Throws<InvalidOperationException>(() => renderer.RenderToImage(camera, 8, 8));
        Assert.Contains("OpenGL", e.Message);
    }
}
