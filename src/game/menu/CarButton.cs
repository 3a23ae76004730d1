using Zenvale.Engine;
using Zenvale.Engine.Ui;

namespace Zenvale.Game.Menu;

/// <summary>A car's card: what it stands for, its texts and pictures, and its fade into the visible band.</summary>
public sealed class CarButton : Component
{
    /// <summary>Seconds between neighbouring cards starting to fade in.</summary>
    public const float FadeStagger = 0.01f;

    /// <summary>Alpha gained per second: a full fade-in takes a quarter of a second.</summary>
    public const float FadeRate = 4f;

    public int Button_CarID;
    public int Button_DriverID;
    public UiImage? Car_Image;
    public UiImage? Driver_Image;
    public UiText? VariantName_Text;
    public UiText? ModelName_Text;
    public UiText? Class_Text;
    public UiText? Power_Text;
    public Node? NewCarLogo;
    public UiImage? ClassColor_Image;
    public int ClassIndex;
    public int ModelIndex;
    public int VariantIndex;
    public buttonScaleAnim? SelectedButtonScaleAnim;
    public CanvasGroup? CarButtonCanvasGroup;
    public Node? ZoomButton;
    public Node? ShowCustomsButton;
    public bool StockCarButton;
    public float FadingTimer;
    public Node? CarPrice_Image;
    public UiText? CarPrice_Text;
    public Node? CarLockObject;

    protected override void OnStart() => FadingTimer = (Node.SiblingIndex - 1) * FadeStagger;

    protected override void OnFrame()
    {
        var menu = MenuControl.instance;
        if (!Alive(menu) || CarButtonCanvasGroup == null)
        {
            return;
        }

        if (MenuBand.Inside(Node, menu!))
        {
            if (FadingTimer > 0)
            {
                FadingTimer -= Time.DeltaTime;
                return;
            }

            CarButtonCanvasGroup.Alpha = Math.Clamp(CarButtonCanvasGroup.Alpha + FadeRate * Time.DeltaTime, 0f, 1f);
        }
        else
        {
            CarButtonCanvasGroup.Alpha = 0f;
            FadingTimer = FadeStagger;
        }
    }
}
