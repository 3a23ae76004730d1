using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;

namespace Zenvale.Game.Menu;

/// <summary>A car pack's card, or the card of a car a pack holds.</summary>
public sealed class PackButton : Component
{
    public PacksList.Packs Button_PacksName;
    public UiImage? PackButton_Image;
    public UiImage? PackIcon_Image;
    public UiText? ClassText_Package;
    public UiImage? ClassColor_Package;
    public UiImage? CarImage_Package;
    public UiText? PurcesedText_Package;
    public buttonScaleAnim? SelectedPackButtonAnim;
}
