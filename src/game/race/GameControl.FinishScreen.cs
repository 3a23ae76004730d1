using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Ui;

namespace Zenvale.Game.Race;

/// <summary>The finish screen's texts, pictures and buttons, which the results fill for each race mode.</summary>
public sealed partial class GameControl
{
    public UiText? Finish_PlaceText;
    public UiText? Finish_DescriptionText;

    /// <summary>The race's time or score; the second copy sits on the result panel.</summary>
    public UiText? Finish_TimeText;
    public UiText? Finish_TimeText2;

    /// <summary>The finishing place: the number followed by ".".</summary>
    public UiText? Finish_PositionText;
    public UiText? Finish_RewardText;
    public UiImage? Finish_ModeImage;
    public UiText? Finish_StatsTitleText;

    // The three columns: per class slot in the world tour, per bracket in a tournament, the car in a party or event.
    public UiImage? Finish_ClassImage_1;
    public UiImage? Finish_ClassImage_2;
    public UiImage? Finish_ClassImage_3;
    public UiText? Finish_ClassText_1;
    public UiText? Finish_ClassText_2;
    public UiText? Finish_ClassText_3;
    public UiText? Finish_BestScoreText_1;
    public UiText? Finish_BestScoreText_2;
    public UiText? Finish_BestScoreText_3;
    public UiText? Finish_StatusText_1;
    public UiText? Finish_StatusText_2;
    public UiText? Finish_StatusText_3;

    // The exits and the bonus area, hidden until the results show the ones the race mode offers.
    public Node? Finish_TryAgainButton;
    public Node? Finish_ChangeCarButton;
    public Node? Finish_NextRaceButton;
    public Node? Finish_RewardButton;
    public Node? Finish_GarageButton;
    public Node? Finish_ExitTournamentButton;
    public Node? Finish_GarageButton_FromParty;
    public Node? Finish_CarStoreButton_FromParty;

    public SKImage? TournamentSprite;
    public SKImage? SpecialCarPartySprite;
    public SKImage? EventsSprite;

    /// <summary>Colours of a passed and a lost bracket.</summary>
    public SKColor PositiveColor = SKColors.LimeGreen;
    public SKColor NegativeColor = SKColors.Red;

    public Node? GoldMedalImage;
    public Node? SilverMedalImage;
    public Node? BronzeMedalImage;

    public Node? CareerRewardPanel;
    public Node? CareerCoinReward;
    public Node? CareerTuningCardReward;
    public Node? CareerPuzzlePieceReward;
    public Node? CareerCardPackReward;
    public Node? CareerPuzzleReward;
    public UiText? CareerCoinReward_Text;
    public UiText? CareerTuningCardReward_Text;
    public UiText? CareerPuzzlePieceReward_Text;
    public UiText? CareerCardPackReward_Text;
    public UiImage? CareerPuzzleReward_Image;

    /// <summary>The label of the bonus buttons.</summary>
    public UiText? RewardedFreeStatusText;
}
