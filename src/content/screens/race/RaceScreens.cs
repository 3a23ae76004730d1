using System.Numerics;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Race;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens.Race;

/// <summary>Every screen of a race: start, display, pause, replay and finish.</summary>
public static class RaceScreens
{
    /// <summary>The replay's badge and skip sit above the display, below the pause menu.</summary>
    private const int ReplaySortOrder = 75;

    private static readonly Vector2 BadgeSize = new(360, 110);
    private static readonly Vector2 SkipSize = new(340, 104);
    private static readonly Vector2 BonusSize = new(400, 104);
    private static readonly Vector2 FreeTagSize = new(124, 104);

    public static void Build(Node parent, GameControl game)
    {
        StartScreen.Build(parent, game);
        RaceHud.Build(parent, game);
        Replay(parent, game);
        FinishScreen.Build(parent, game);
        ScratchCardScreen.Build(parent);
        PauseScreen.Build(parent, game);
    }

    /// <summary>The replay screen: a badge that says so, and the skip to the finish stage.</summary>
    private static void Replay(Node parent, GameControl game)
    {
        var canvas = Canvas("ReplayPanel", ReplaySortOrder, active: false, parent: parent);
        game.ReplayPanel = canvas;
        var badge = Box(canvas, "ReplayBadge", TopLeft, new Vector2(64, -64), BadgeSize);
        PaintStill(badge, (c, r, a) => PanelPainter.Glass(c, r, a, 28f, 0f, true));
        Paint(Box(badge, "Icon", TopLeft, new Vector2(36, -27), new Vector2(56, 56)),
            Icons.Painter(Icon.Play, Palette.AccentStart));
        Heading(Box(badge, "Title", TopLeft, new Vector2(112, -18), new Vector2(230, 74)), "REPLAY", 52,
            HorizontalAlign.Start);
        PrimaryButton(canvas, nameof(GameControl.FinishReplayFinish), "SKIP", BottomRight, new Vector2(-64, 64),
            SkipSize, game.FinishReplayFinish);
        ReplayBonus(canvas, game);
    }

    /// <summary>The replay bonus: the whole replay rather than its first moments. Free, like the finish screen's
    /// bonuses; taking it hides it and leaves the skip as the way to the stage.</summary>
    private static void ReplayBonus(Node canvas, GameControl game)
    {
        var area = Box(canvas, "ReplayBonus", BottomLeft, new Vector2(64, 64),
            new Vector2(BonusSize.X + FreeTagSize.X + 16, BonusSize.Y));
        Button? button = null;
        button = SecondaryButton(area, nameof(GameControl.UI_RewardFinishButton) + ":"
            + nameof(GameControl.RewardedReplayButton), "FULL REPLAY", BottomLeft, Vector2.Zero, BonusSize,
            () => game.UI_RewardFinishButton(button!));
        game.RewardedReplayButton = button;
        var free = Box(area, "Free", BottomRight, Vector2.Zero, FreeTagSize);
        PaintStill(free, (c, r, a) => ButtonPainter.Tab(c, r, a, ControlState.Selected));
        Heading(Fill(free, "Label", 14), "FREE", 38).Color = Palette.Success;
    }
}
