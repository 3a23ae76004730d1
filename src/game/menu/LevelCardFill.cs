using System.Globalization;
using Zenvale.Engine;
using Zenvale.Game.Data;

namespace Zenvale.Game.Menu;

/// <summary>What the career and world-tour cards share: a level's face, the pulse, a row's rebuild.</summary>
internal static class LevelCardFill
{
    /// <summary>Mode and place, by their pictures and localised names.</summary>
    public static void Face(LevelButton card, GameLevel level)
    {
        if (card.ModeImage_Button != null)
        {
            card.ModeImage_Button.Picture = level.Mode_Sprite;
        }

        if (card.PlaceImage_Button != null)
        {
            card.PlaceImage_Button.Picture = level.Place_Sprite;
        }

        if (card.ModeText_Button != null)
        {
            card.ModeText_Button.Text = Localised(level.Game_Mode.ToString());
        }

        if (card.PlaceText_Button != null)
        {
            card.PlaceText_Button.Text = Localised(level.Game_Place.ToString());
        }
    }

    public static void Pulse(LevelButton? card, bool on)
    {
        if (card?.ButtonScaleAnim_LevelButton is { } pulse)
        {
            pulse.Enabled = on;
        }
    }

    /// <summary>Every card of a row goes but its template.</summary>
    public static void ClearRow(Node row, Node? template)
    {
        foreach (var child in row.Children.ToList())
        {
            if (child != template)
            {
                child.Destroy();
            }
        }
    }

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The class of the driven car; none while the catalogue or the selection is missing.</summary>
    public static CarList.CarClasses? DrivenClass()
    {
        var cars = CarList.instance;
        var index = cars?.SelectedCarClass ?? -1;
        return cars != null && index >= 0 && index < cars.Car_Class.Length ? cars.Car_Class[index].CarClassType : null;
    }

    private static string Localised(string key) => GameEngine.Current.Localization?.Get(key) ?? key;
}
