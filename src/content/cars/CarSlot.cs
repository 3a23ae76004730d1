namespace Zenvale.Content.Cars;

/// <summary>A body mesh's submeshes, in material order; every body has all of them, so slots never move.</summary>
public enum CarSlot
{
    Paint,
    Glass,
    Trim,
    HeadLamp,
    TailLamp,
    Detail,
    Carbon,
    Chrome,

    /// <summary>Seats, dashboard, wheel and door cards, seen through the glass.</summary>
    Interior,

    /// <summary>Glass at the far level, where no cabin is built behind it: tinted but not see-through.</summary>
    FarGlass,
}
