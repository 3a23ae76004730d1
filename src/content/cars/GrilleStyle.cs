/*
 * Chooses the grille outline in DetailTexture; Bars also swaps mesh for bars.
 */
namespace Zenvale.Content.Cars;

public enum GrilleStyle
{
    Slot,
    Mesh,
    Bars,
    Kidney,
    Intake,
}
