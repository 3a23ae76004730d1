/*
 * Checks the tag that floats over a car: its place, name, driver picture and size. Tag
 * instantiates the template and sets the owner and suit code before any frame runs, and stepping
 * the game then fills in the rest. In a world tour race the name comes from the driver list and
 * the picture from the suit code, but in a tournament both come from the rival in the current
 * bracket.
 */
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Animation;
using Zenvale.Engine.Graphics;
using Zenvale.Game.Data;
using Zenvale.Game.Race;
using Zenvale.Game.Vehicles;

namespace Zenvale.Tests.Race;

public sealed class NameTagLiveTests
{
    /// <summary>Near the camera what the tag draws shrinks away, so a car passing the camera does not carry a tag
    /// that fills the view; the tag's own scale keeps to its rule.</summary>
    [Theory]
    [InlineData(0f, 0.6f, 0f)]
    [InlineData(6f, 0.9f, 0f)]
    [InlineData(10f, 1.1f, 0.5f)]
    [InlineData(20f, 1.6f, 1f)]
    [InlineData(100f, 5.6f, 1f)]
    public void ATagFloatsAMetreAboveItsCarShowsItsPlaceAndGrowsWithTheCamerasDistance(float away, float scale,
        float drawn)
    {
        using var rig = new LiveRig(opponents: 1);
        var car = rig.Opponents[0];
        car.RacePosition = 3;
        var tag = Tag(rig, car, 2);
        // The camera is raised by the same metre as the tag, so the distance between them is
        // exactly the row's first value. The scale follows 0.6 + 0.05 per metre, so 20 m gives
        // 1.6. The drawn part is gone at 6 m, half size at 10 m and full size by 20 m.
        Camera(rig, car.Transform.Position + new Vector3(away, 1f, 0f));
        rig.Game.Step(2);

        Assert.Equal("3", tag.PlayerOrder!.Text);
        Assert.Equal(car.Transform.Position + Vector3.UnitY, tag.Transform.Position);
        Assert.Equal(scale, tag.Transform.LocalScale.X, 3);
        Assert.Equal(drawn, tag.Drawn!.LocalScale.X, 3);
        Assert.Equal(drawn > 0f, tag.Drawn.Node.ActiveSelf);
        Assert.NotNull(tag.DriverImage!.SharedMaterial);
        Assert.Contains(tag.PlayerName!.Text, DriverList.instance!.PlayerNameList);
    }

    [Fact]
    public void ASuitWithoutAPictureLeavesTheTagsPictureEmpty()
    {
        using var rig = new LiveRig(opponents: 1);
        // No material is found for code 999, and the tag must then stay without a picture rather
        // than fail.
        var tag = Tag(rig, rig.Opponents[0], 999);
        rig.Game.Step(2);
        Assert.Null(tag.MaterialDriver);
        Assert.Null(tag.DriverImage!.SharedMaterial);
    }

    [Fact]
    public void InATournamentTheTagShowsTheBracketRivalAndNoBracketLeftShowsNothingWrong()
    {
        using var rig = new LiveRig(opponents: 1);
        var levels = LiveRig.Levels;
        levels.RaceMode = LevelList.RaceModes.TOURNAMENT;
        levels.TournamentBracket =
        [
            new LevelList.Bracket
            {
                TournamentRacer =
                [
                    new LevelList.Bracket.Racer { TournamentMainCar = true, Name = "You", TournamentDriverCode = 0 },
                    new LevelList.Bracket.Racer { Name = "Rika Vale", TournamentDriverCode = 5 },
                ],
            },
        ];
        levels.TournamentPassedLevel = 0;
        var tag = Tag(rig, rig.Opponents[0], 1);
        rig.Game.Step(2);
        Assert.Equal("Rika Vale", tag.PlayerName!.Text);
        // The tag was given suit 1, so matching the material of code 5 shows that the bracket's
        // code takes precedence.
        var rival = rig.Game.Engine.Templates.Load<Material>(PlayerInfoGraphic.SuitMaterialPath + 5);
        Assert.Same(rival, tag.MaterialDriver);

        // There is only one bracket, so a passed level of 1 points beyond it and the name has to
        // come out empty.
        levels.TournamentPassedLevel = 1;
        var late = Tag(rig, rig.Opponents[0], 1);
        rig.Game.Step(2);
        Assert.Equal("", late.PlayerName!.Text);
    }

    private static PlayerInfoGraphic Tag(LiveRig rig, Zenvale.Driving.AiDriver car, int suit)
    {
        var node = rig.Game.Engine.Templates.Instantiate(CarSpawner.NameTagPath)!;
        var tag = node.Get<PlayerInfoGraphic>()!;
        tag.OwnerCar = car.Transform;
        tag.MaterialDriverCode = suit;
        return tag;
    }

    private static void Camera(LiveRig rig, Vector3 at)
    {
        var camera = rig.Game.Engine.Scenes.Active.Add("Main Camera");
        camera.Transform.Position = at;
        rig.Control.MainCameraAnimator = camera.Add(new Animator());
    }
}
