/*
 * Writes the catalogue name of the menu's selected suit card into the label each frame; with no
 * live card, or an id outside the catalogue, the label is emptied instead.
 */
using Zenvale.Content.Catalogue;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Menu;

namespace Zenvale.Content.Screens.Garage;

/// <summary>The name of the suit in focus, under the suit store's cards.</summary>
public sealed class SuitStoreFocus : Component
{
    public MenuControl? Menu;
    public UiText? Label;

    protected override void OnFrame()
    {
        if (Label == null)
        {
            return;
        }

        var card = Menu?.Temp_SelectedDriverButton;
        var code = Alive(card) ? card!.Button_DriverID : -1;
        Label.Text = code >= 0 && code < SuitCatalogue.All.Count ? SuitCatalogue.All[code].Name : "";
    }
}
