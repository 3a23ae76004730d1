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
}
