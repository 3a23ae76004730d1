/*
 * Builds the bar along the top of the menu and stores its changing parts in MenuControl. Build
 * lays out the bar from both ends: Badge fills the left with a button holding portrait, name and
 * level, and the right takes the two balances and two icon buttons. The texts start empty and the
 * portrait without a picture, to be filled through the stored references, while presses go
 * straight to the menu's methods.
 */
using System.Numerics;
using Zenvale.Content.Core;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;
using Zenvale.Game.Menu;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens.Garage;

/// <summary>The top bar: the player's badge (opens the profile), the balances, the web page and the settings.</summary>
public static class TopBar
{
    private static readonly Vector2 BadgeSize = new(600, 124);
    private static readonly Vector2 PillSize = new(300, 96);
    private const float IconSide = 96f;

    public static void Build(Node canvas, MenuControl menu)
    {
        var bar = Fill(canvas, nameof(MenuControl.MenuTopPanel));
        bar.Add(new ReadingMirror());
        menu.MenuTopPanel = bar;
        Badge(bar, menu);

        // Wide enough for two pills of 300 and a gap of 24, so 624. One pill is anchored to each
        // end, which leaves the gap between them.
        var coins = Box(bar, nameof(MenuControl.MenuCoinButton), TopRight, new Vector2(-404, -40),
            new Vector2(PillSize.X * 2 + 24, PillSize.Y));
        menu.MenuCoinButton = coins;
        menu.TotalCoint_Text = Pill.Build(coins, "Coins", Icon.Coin, Palette.Coin, TopLeft, Vector2.Zero, PillSize);
        menu.TotalTuningCard_Text = Pill.Build(coins, "TuningCards", Icon.TuningCard, Palette.TuningCard, TopRight,
            Vector2.Zero, PillSize);

        // Counted from the right edge, settings covers 48 to 144, this button 172 to 268, and the
        // balances begin at 404; widening one means moving those further in.
        IconButton(bar, nameof(MenuControl.UI_OpenURL), Icon.Globe, TopRight, new Vector2(-172, -40), IconSide,
            () => menu.UI_OpenURL(Links.Store));
        IconButton(bar, nameof(MenuControl.UI_SettingsButton), Icon.Settings, TopRight, new Vector2(-48, -40),
            IconSide, menu.UI_SettingsButton);
    }

    private static void Badge(Node bar, MenuControl menu)
    {
        var badge = Box(bar, nameof(MenuControl.UI_ProfileButton), TopLeft, new Vector2(48, -32), BadgeSize);
        var button = new Button { Transition = Transition.Scale };
        var face = badge.Add(new UiImage());
        face.Painter = (c, r, a) => PanelPainter.Glass(c, r, a, 24f, 0f, true);
        button.TargetGraphic = face;
        badge.Add(button);
        button.OnClick.AddListener(menu.UI_ProfileButton);
        badge.Add(new ReadingMirror());

        var portrait = Box(badge, "Portrait", new Vector2(0, 0.5f), new Vector2(28, 0), new Vector2(100, 100));
        Paint(portrait, Icons.Painter(Icon.Helmet, Palette.TextSecondary));
        // The picture is a child lying over the portrait's helmet, so the helmet serves as the
        // fallback while there is no picture to cover it.
        var picture = Box(portrait, "Picture", Centre, Vector2.Zero, new Vector2(100, 100));
        var image = picture.Add(new UiImage { PointerTarget = false });
        // Reads the image's own Picture at each paint, so setting MenuDriverProfile_Image.Picture
        // is enough to change the portrait.
        image.Painter = (c, r, a) => MainMenuPage.DrawPicture(c, r, a, image.Picture);
        menu.MenuDriverProfile_Image = image;
        menu.MenuPlayerName_Text = Label(Box(badge, "Name", TopLeft, new Vector2(148, -14), new Vector2(420, 56)),
            "", 42, TextWeight.Black, Palette.TextPrimary, HorizontalAlign.Start, localised: false);
        // The word and the number are separate labels, so the word can be translated while the
        // number is written as it is.
        Label(Box(badge, "LevelWord", BottomLeft, new Vector2(148, 14), new Vector2(150, 44)), "LEVEL", 28,
            TextWeight.Bold, Palette.TextSecondary, HorizontalAlign.Start);
        menu.MenuLevel_Text = Label(Box(badge, "Level", BottomLeft, new Vector2(300, 14), new Vector2(150, 44)), "",
            32, TextWeight.Black, Palette.AccentStart, HorizontalAlign.Start, localised: false);
    }
}
