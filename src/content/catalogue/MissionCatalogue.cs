using Zenvale.Content.Screens.Kit;
using Zenvale.Game.Data;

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
        Mission("Speed Demon", "MISSION SPEED DEMON", Icon.Gauge, "zenvale.mission.speed_demon", 1),
        Mission("Clean Driver", "MISSION CLEAN DRIVER", Icon.Check, "zenvale.mission.clean_driver", 10),
        Mission("Winner", "MISSION WINNER", Icon.Trophy, "zenvale.mission.winner", 25),
        Mission("Triple Class", "MISSION TRIPLE CLASS", Icon.Star, "zenvale.mission.triple_class", 5),
        Mission("Party Goer", "MISSION PARTY GOER", Icon.Calendar, "zenvale.mission.party_goer", 10),
        Mission("Champion", "MISSION CHAMPION", Icon.Medal, "zenvale.mission.champion", 3),
        Mission("Drift King", "MISSION DRIFT KING", Icon.SteeringWheel, "zenvale.mission.drift_king", 10),
        Mission("Stunt Master", "MISSION STUNT MASTER", Icon.Flag, "zenvale.mission.stunt_master", 25),
        Mission("A-Class Buyer", "MISSION A CLASS BUYER", Icon.Shop, "zenvale.mission.a_class_buyer", 1),
        Mission("Fully Tuned", "MISSION FULLY TUNED", Icon.Wrench, "zenvale.mission.fully_tuned", 1),
        Mission("High Flyer", "MISSION HIGH FLYER", Icon.Rate, "zenvale.mission.high_flyer", 5),
    ];

    private static MissionList.Mission_List Mission(string title, string textKey, Icon icon, string achievement,
        int required) => new()
        {
            MissionTitle = title,
            MissionTitle_LanguageCode = textKey,
            MissionDescription = textKey + " TEXT",
            MissionSprite = IconPicture.Render(icon, PictureSize),
            AchievementID = achievement,
            AchievementRequired = required,
        };
}
