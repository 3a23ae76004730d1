using Zenvale.Engine.Audio;

namespace Zenvale.Game.Core;

/// <summary>The interface clips, each played through <see cref="SoundControl.PlaySFX"/>.</summary>
public sealed partial class SoundControl
{
    /// <summary>Forward and confirm buttons.</summary>
    public AudioClip? Button_1;

    /// <summary>Back buttons and closing panels.</summary>
    public AudioClip? Button_2;

    /// <summary>The puzzle's action.</summary>
    public AudioClip? Button_3;

    /// <summary>Placing a puzzle piece.</summary>
    public AudioClip? Button_4;

    public AudioClip? Button_Positive;
    public AudioClip? Button_Negative;
    public AudioClip? BuyedSound;
    public AudioClip? SpecialSelect;
    public AudioClip? SimpleClick;
    public AudioClip? TransactionSound;
    public AudioClip? UpgradeSound;
    public AudioClip? Checkpoint;
    public AudioClip? Stunt_1;
}
