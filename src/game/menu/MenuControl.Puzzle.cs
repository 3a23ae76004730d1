/*
 * Swaps the garage panel for the puzzle panel and hides the car, then restores both and re-enters
 * the showroom on the way back.
 */
using Zenvale.Engine;

namespace Zenvale.Game.Menu;

/// <summary>The puzzle page, reached from the showroom; the puzzle panel itself runs what it shows.</summary>
public sealed partial class MenuControl
{
    public Node? Puzzle_Panel;

    public void UI_PuzzleButton()
    {
        if (!PassGuard())
        {
            return;
        }

        GaragePanel?.SetActive(false);
        Puzzle_Panel?.SetActive(true);
        ResetAllCameraTriggers();
        MenuCamera?.SetTrigger(CarStoreTrigger);
        ShowCar(false);
        PlaySound(s => s.Button_1);
    }

    public void UI_PuzzleButton_Back()
    {
        if (!PassGuard())
        {
            return;
        }

        GaragePanel?.SetActive(true);
        Puzzle_Panel?.SetActive(false);
        // Runs PuzzleCheck and rebuilds the car list, so puzzles finished meanwhile take their
        // button out of it, provided its own PassGuard lets it through.
        UI_ShowroomButton();
        ResetAllCameraTriggers();
        MenuCamera?.SetTrigger(ShowroomTrigger);
        ShowCar(true);
        PlaySound(s => s.Button_2);
    }
}
