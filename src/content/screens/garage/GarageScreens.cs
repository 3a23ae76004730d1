using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Animation;
using Zenvale.Engine.Ui;
using Zenvale.Game.Menu;
using static Zenvale.Content.Screens.Widgets;

namespace Zenvale.Content.Screens.Garage;

/// <summary>The garage's interface: the drag surface over the 3D set, the top bar and every page of the menu.</summary>
public static class GarageScreens
{
    /// <summary>Below the managers' screens (settings, pop-ups, loading), above the 3D garage.</summary>
    private const int SortOrder = 40;

    /// <summary>How long the panels' transition lasts; taps in the meantime are ignored.</summary>
    private const float TransitionSeconds = 0.3f;

    public const string IdleState = "Idle";
    public const string MoveState = "Move";

    public static Node Build(Scene scene, MenuControl menu)
    {
        var canvas = Canvas("MenuCanvas", SortOrder, parent: scene.Add("MenuUi"));
        menu.MenuPanel = canvas.Add(new Animator { Graph = PanelGraph(), UnscaledTime = true });
        var band = Fill(canvas, "Band");
        menu.CanvasLeft = Box(band, "CanvasLeft", BottomLeft, System.Numerics.Vector2.Zero,
            System.Numerics.Vector2.Zero);
        menu.CanvasRight = Box(band, "CanvasRight", BottomRight, System.Numerics.Vector2.Zero,
            System.Numerics.Vector2.Zero);

        var drag = Fill(canvas, nameof(MenuControl.MenuDragPanel));
        Paint(drag, (_, _, _) => { }, pointerTarget: true);
        drag.Add(new CameraDragSurface { Menu = menu });
        menu.MenuDragPanel = drag;

        MainMenuPage.Build(canvas, menu);
        TopBar.Build(canvas, menu);
        RaceHubPage.Build(canvas, menu);
        CareerPage.Build(canvas, menu);
        WorldTourPage.Build(canvas, menu);
        ProfilePage.Build(canvas, menu);
        ShowroomPage.Build(canvas, menu);
        PuzzlePage.Build(canvas, menu);
        TuningPage.Build(canvas, menu);
        CarStorePage.Build(canvas, menu);
        PacksPage.Build(canvas, menu);
        SuitStorePage.Build(canvas, menu);
        TournamentPage.Build(canvas, menu);
        PartyPage.Build(canvas, menu, Zenvale.Game.Data.LevelList.instance?.EventDays.Length ?? 0);
        EventsPage.Build(canvas, menu, Zenvale.Game.Data.LevelList.instance?.Events.Length ?? 0);
        MissionsPage.Build(canvas, menu, Zenvale.Game.Data.MissionList.instance?.Misssions.Length ?? 0);
        ScratchCardPage.Build(canvas, menu);
        ReleaseNewsDialog.Build(canvas, menu);
        WalkButton.Build(canvas, menu);
        GaragePictures.Queue(canvas.Add(new PictureLoader()), menu);
        return canvas;
    }

    /// <summary>A page's back button, top left, which Esc presses too.</summary>
    public static Button BackButton(Node page, string handler, Action back, MenuControl menu)
    {
        menu.BackOnEscape(() => page, back);
        return IconButton(page, handler, Icon.Back, TopLeft, new System.Numerics.Vector2(48, -40), 108, back);
    }

    /// <summary>Idle, and a short move that each page change plays: the guard waits for it.</summary>
    private static AnimatorGraph PanelGraph()
    {
        var graph = new AnimatorGraph();
        var layer = graph.AddLayer("Base");
        var idle = layer.AddState(IdleState, new AnimationClip(IdleState, 1f) { Loop = true });
        var move = layer.AddState(MoveState, new AnimationClip(MoveState, 0.05f));
        idle.To(MoveState, TransitionSeconds).When(MenuControl.TransitionTrigger);
        move.To(IdleState, 0f, exitTime: 1f);
        return graph;
    }
}
