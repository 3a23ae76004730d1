namespace Zenvale.Content.Catalogue;

/// <summary>A body kit and tune that sets a variant apart from its stock car.</summary>
public enum CarKit
{
    Stock,
    Street,
    Track,
    Drift,
    Rally,
    Sprint,
}
