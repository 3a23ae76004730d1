using SkiaSharp;

namespace Zenvale.Game.Data;

public sealed partial class MissionList
{
    /// <summary>One mission of the catalogue. Its title is part of its saved keys, so it never changes.</summary>
    public sealed class Mission_List
    {
        public string MissionTitle = "";

        /// <summary>Text key of the title shown in the notice.</summary>
        public string MissionTitle_LanguageCode = "";

        /// <summary>Text key of the description on the mission card.</summary>
        public string MissionDescription = "";

        public SKImage? MissionSprite;

        public int MissionSuccesCount;

        /// <summary>A reward is waiting to be paid.</summary>
        public bool RewardReady;

        public string AchievementID = "";

        /// <summary>The success count that unlocks the achievement; 0 is never reached.</summary>
        public int AchievementRequired;
    }
}
