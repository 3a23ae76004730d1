using Zenvale.Game.Rewards;
using Zenvale.Playtest;

namespace Zenvale.Tests.Rewards;

/// <summary>Scratches a dealt card the way a player does: pointer strokes from the middle of its slot out to every
/// edge, turning a little further round each time, until the card has had enough.</summary>
internal static class ScratchStrokes
{
    /// <summary>Long enough to reach past the card's corners from its middle.</summary>
    private const float Reach = 340f;

    /// <summary>Turn between strokes, in degrees: a golden turn spreads them evenly however many are needed.</summary>
    private const float Turn = 137.5f;

    private const int MaxStrokes = 160;

    public static string SlotName(int slot) => "CardSlot:" + slot;

    public static ScratchSurface Surface(int slot) => CardControl.instance!.CardManager[slot]!;

    public static ScratchCardPrize Prize(int slot) => Surface(slot).Node.GetInParent<ScratchCardPrize>()!;

    /// <summary>Strokes across the card in <paramref name="slot"/> until <paramref name="enough"/> holds; gives the
    /// strokes it took.</summary>
    public static int Until(GameDriver game, int slot, Func<ScratchSurface, bool> enough)
    {
        var surface = Surface(slot);
        for (var stroke = 0; stroke < MaxStrokes; stroke++)
        {
            if (enough(surface))
            {
                return stroke;
            }

            var angle = stroke * Turn * MathF.PI / 180f;
            Assert.True(game.Drag(SlotName(slot), Reach * MathF.Cos(angle), Reach * MathF.Sin(angle)),
                string.Join("; ", game.Problems));
        }

        Assert.Fail($"the card in slot {slot} took more than {MaxStrokes} strokes ({surface.EraseFraction:0.00})");
        return MaxStrokes;
    }

    /// <summary>Scratches the card until it is granted.</summary>
    public static int Whole(GameDriver game, int slot) => Until(game, slot, s => s.Completed);
}
