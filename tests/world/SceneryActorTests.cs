/*
 * Builds a small desert stunt track in a test rig, places the fly-overs and the moving scenery on
 * it while the scene loads, then searches the loaded scene for what was placed and the state it
 * starts in.
 */
using Zenvale.Content.Actors;
using Zenvale.Content.Places.Desert;
using Zenvale.Content.Tracks;
using Zenvale.Engine.Animation;
using Zenvale.Engine.Audio;
using Zenvale.Engine.Graphics;
using Zenvale.Game.Data;
using Zenvale.Game.World;
using Zenvale.Tests.DrivingAi;

namespace Zenvale.Tests.World;

public sealed class SceneryActorTests
{
    [Fact]
    public void AStuntTrackHidesItsFlyOverPlanesUntilWokenAndEveryTrackHasTurningAndScrollingScenery()
    {
        using var rig = new AiRig();
        var desert = new DesertPlace();
        var description = new TrackDescription
        {
            Name = "Stunt Test",
            Place = LevelList.Place.DESERT,
            Mode = LevelList.GameModes.STUNT,
            Points = [new(0, 0), new(0, 800, 4, 20), new(400, 1200, 6, 20), new(900, 1200, 0, 20)],
        };
        var scene = rig.Load(scene =>
        {
            // Both placers take the built track, so they can run only after the builder has
            // returned it.
            var track = TrackBuilder.Build(scene, description, desert.Look(), desert.Ground(1));
            FlyOver.Place(track);
            MovingScenery.Place(track);
        });

        var gates = scene.FindWithTag(FlyOver.Tag);
        Assert.Equal(2, gates.Count);
        foreach (var gate in gates)
        {
            // The plane is read as the gate's first child, so these checks depend on it staying
            // first there.
            var plane = gate.Children[0];
            Assert.False(plane.Get<MeshRenderer>()!.Enabled);
            Assert.False(plane.Get<Animator>()!.Enabled);
            Assert.False(plane.Get<AudioSource>()!.Enabled);
        }

        Assert.Equal(3, scene.FindComponents<JustRotate>().Count);
        var board = Assert.Single(scene.FindComponents<TextureSlider>());
        Assert.NotNull(board.SliderMaterial);
    }
}
