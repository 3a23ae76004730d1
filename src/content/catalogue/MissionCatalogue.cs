using Zenvale.Content.Screens.Kit;
using Zenvale.Game.Data;
using Zenvale.Game.Services;

namespace Zenvale.Content.Catalogue;

/// <summary>
/// The eleven missions, in index order. A title is part of the mission's saved keys, so it stays as it is; what
/// the player reads comes from the text keys beside it.
/// </summary>
public static class MissionCatalogue
{
    private const int PictureSize = 128;

    public static MissionList.Mission_List[] Missions() =>
    [
        Mission("Speed Demon", "MISSION SPEED DEMON", Icon.Gauge, 0, 1),
        Mission("Clean Driver", "MISSION CLEAN DRIVER", Icon.Check, 1, 10),
        Mission("Winner", "MISSION WINNER", Icon.Trophy, 2, 25),
        Mission("Triple Class", "MISSION TRIPLE CLASS", Icon.Star, 3, 5),
        Mission("Party Goer", "MISSION PARTY GOER", Icon.Calendar, 4, 10),
        Mission("Champion", "MISSION CHAMPION", Icon.Medal, 5, 3),
        Mission("Drift King", "MISSION DRIFT KING", Icon.SteeringWheel, 6, 10),
        Mission("Stunt Master", "MISSION STUNT MASTER", Icon.Flag, 7, 25),
        Mission("A-Class Buyer", "MISSION A CLASS BUYER", Icon.Shop, 8, 1),
        Mission("Fully Tuned", "MISSION FULLY TUNED", Icon.Wrench, 9, 1),
        Mission("High Flyer", "MISSION HIGH FLYER", Icon.Rate, 10, 5),
    ];

    private static MissionList.Mission_List Mission(string title, string textKey, Icon icon, int index,
        int required) => new()
        {
            MissionTitle = title,
            MissionTitle_LanguageCode = textKey,
            MissionDescription = textKey + " TEXT",
            MissionSprite = IconPicture.Render(icon, PictureSize),
            AchievementID = ServiceSettings.Current.AchievementId(index),
            AchievementRequired = required,
        };
}
