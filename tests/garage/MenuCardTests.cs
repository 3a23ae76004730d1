/*
 * Checks how menu cards react to their place on the canvas and to being selected. Each test opens
 * the garage, hangs small boxes in a list on the menu's canvas and lets frames run, so the card
 * components update themselves. Visibility is read from the canvas group's alpha and the pulse
 * from the scale value.
 */
using System.Numerics;
using Zenvale.Content.Screens;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Menu;

namespace Zenvale.Tests.Garage;

public sealed class MenuCardTests
{
    /// <summary>A list parent on the menu's canvas with the template first, as the builders leave it.</summary>
    private static Node List(out Node template)
    {
        var canvas = MenuControl.instance!.MenuPanel!.Node;
        var list = Widgets.Box(canvas, "TestList", Widgets.BottomLeft, Vector2.Zero, new Vector2(100, 100));
        template = Widgets.Box(list, "Template", Widgets.BottomLeft, Vector2.Zero, new Vector2(10, 10));
        template.SetActive(false);
        return list;
    }

    /// <summary>
    /// The box is 10 wide, so placing it at x - 5 puts the card's middle at x. The alpha starts at
    /// 0, which makes any fade in visible to the test.
    /// </summary>
    private static CarButton Card(Node list, float x, bool canvasGroup = true)
    {
        var node = Widgets.Box(list, "Card", Widgets.BottomLeft, new Vector2(x - 5, 0), new Vector2(10, 10));
        var card = node.Add(new CarButton());
        if (canvasGroup)
        {
            card.CarButtonCanvasGroup = node.Add(new CanvasGroup { Alpha = 0 });
        }

        return card;
    }

    [Fact]
    public void CardsInTheBandFadeInOneAfterAnotherAndVanishOutsideIt()
    {
        using var game = GarageVisit.Open();
        var list = List(out _);
        // The band's right limit is computed from the menu's own marker, so the edge case holds
        // whatever the canvas size.
        var right = MenuBand.X(MenuControl.instance!.CanvasRight!);
        var first = Card(list, 500);
        var second = Card(list, 900);
        var onEdge = Card(list, right);
        game.Step();
        Assert.True(first.CarButtonCanvasGroup!.Alpha > 0);
        // After one frame the first card has begun to fade while the second still waits its turn.
        Assert.Equal(0, second.CarButtonCanvasGroup!.Alpha);
        game.Wait(0.3);
        Assert.Equal(1, first.CarButtonCanvasGroup.Alpha);
        Assert.Equal(1, second.CarButtonCanvasGroup.Alpha);
        // A card whose middle lies exactly on the limit counts as outside.
        Assert.Equal(0, onEdge.CarButtonCanvasGroup!.Alpha);

        var rect = first.Node.Get<UiRect>()!;
        // Leaving the band hides the card within one frame, whereas coming back fades it in again
        // from 0.
        rect.AnchoredPosition = new Vector2(-200, 0);
        game.Step();
        Assert.Equal(0, first.CarButtonCanvasGroup.Alpha);
        rect.AnchoredPosition = new Vector2(500, 0);
        game.Wait(0.1);
        // After 0.1 seconds the fade is between a fifth and a half done; 0.2 seconds more must
        // complete it.
        Assert.InRange(first.CarButtonCanvasGroup.Alpha, 0.2f, 0.5f);
        game.Wait(0.2);
        Assert.Equal(1, first.CarButtonCanvasGroup.Alpha);
    }

    [Fact]
    public void ACardWithoutACanvasGroupIsAlwaysShownAndLevelCardsCutWithoutFading()
    {
        using var game = GarageVisit.Open();
        var list = List(out _);
        // Stands far outside the band, where a card with a canvas group would be hidden.
        var plain = Card(list, -300, canvasGroup: false);
        var level = Widgets.Box(list, "Level", Widgets.BottomLeft, new Vector2(495, 0), new Vector2(10, 10));
        var levelCard = level.Add(new LevelButton());
        levelCard.LevelButtonCanvasGroup = level.Add(new CanvasGroup { Alpha = 0 });
        game.Step();
        Assert.Null(plain.CarButtonCanvasGroup);
        // A single frame takes the level card from 0 to fully shown, so there is no fade between.
        Assert.Equal(1, levelCard.LevelButtonCanvasGroup.Alpha);
        level.Get<UiRect>()!.AnchoredPosition = new Vector2(-300, 0);
        game.Step();
        Assert.Equal(0, levelCard.LevelButtonCanvasGroup.Alpha);
    }

    [Fact]
    public void OnlyTheSelectedCardPulsesAndADeselectedOneKeepsItsScale()
    {
        using var game = GarageVisit.Open();
        var list = List(out _);
        var selected = Card(list, 300).Node.Add(new buttonScaleAnim());
        var weak = Card(list, 600).Node.Add(new buttonScaleAnim { HalfDoze = true });
        var idle = Card(list, 900).Node.Add(new buttonScaleAnim { Enabled = false });
        game.Wait(0.2);
        // The pulse follows the scaled game clock, so the expected value is worked out from the
        // time of the last frame.
        var t = (float)game.Engine.Clock.ScaledTime;
        Assert.Equal(1 + 0.04f * MathF.Sin(12 * t), selected.scaleValue, 3);
        // Half doze swings a quarter as far at half the speed: 0.99 to 1.01 instead of 0.96 to
        // 1.04.
        Assert.Equal(1 + 0.01f * MathF.Sin(6 * t), weak.scaleValue, 3);
        Assert.Equal(Vector3.One, idle.Transform.LocalScale);

        selected.Enabled = false;
        // Captured after disabling, to show that the scale stays where the pulse stopped and does
        // not return to one.
        var kept = selected.Transform.LocalScale;
        game.Wait(0.2);
        Assert.Equal(kept, selected.Transform.LocalScale);
    }
}
