using Zenvale.Engine;

namespace Zenvale.Game.Data;

public sealed partial class LevelList
{
    private const int AllClassesMission = 3;

    /// <summary>The world tour in order; also the pool that tournaments and party races draw from.</summary>
    public List<GameLevel> WorldTourLevelList = [];

    /// <summary>Opened levels; the level at <c>WorldTour_LastLevel - 1</c> is the frontier.</summary>
    public int WorldTour_LastLevel;

    /// <summary>(level, class slot) pairs in the world tour.</summary>
    public int WorldTour_LevelCountWithAllClass;

    /// <summary>Pairs that have a result.</summary>
    public int WorldTour_CompleteLevelCount;

    /// <summary>Loads the opening progress and every best result; a slot with a result pays half.</summary>
    public void WorldTourLevelListChecker()
    {
        WorldTour_LastLevel = Prefs.GetInt(Keys.WorldTourLastLevel);
        var valid = Math.Clamp(WorldTour_LastLevel, 0, WorldTourLevelList.Count);
        if (valid != WorldTour_LastLevel)
        {
            Log.Warning($"The world tour's {WorldTour_LastLevel} opened levels don't fit its " +
                $"{WorldTourLevelList.Count}; it goes on from {valid}.");
            WorldTour_LastLevel = valid;
            Prefs.SetInt(Keys.WorldTourLastLevel, valid);
        }

        if (WorldTour_LastLevel == 0)
        {
            OpenNewWorldTourLevel();
        }

        for (var b = 0; b < WorldTourLevelList.Count; b++)
        {
            var level = WorldTourLevelList[b];
            level.WorldTourLevelLock = false;
            for (var i = 0; i < level.WorldTourPlayableClass.Length; i++)
            {
                WorldTour_LevelCountWithAllClass++;
                LoadLevelScore(b, i, level.LevelCode);
                var slot = level.WorldTourPlayableClass[i];
                if (slot.ClassBestScore > 0)
                {
                    WorldTour_CompleteLevelCount++;
                    slot.ClassReward /= 2;
                }
            }
        }
    }

    /// <summary>Opens the level after the frontier, if there is one.</summary>
    public void OpenNewWorldTourLevel()
    {
        if (WorldTour_LastLevel >= WorldTourLevelList.Count)
        {
            return;
        }

        WorldTourLevelList[WorldTour_LastLevel].WorldTourLevelLock = false;
        Prefs.SetInt(Keys.WorldTourLevelLock(WorldTour_LastLevel), 1);
        WorldTour_LastLevel++;
        Prefs.SetInt(Keys.WorldTourLastLevel, WorldTour_LastLevel);
    }

    public void LoadLevelScore(int i, int d, int LCode)
    {
        if (ClassSlot(i, d) is { } slot)
        {
            slot.ClassBestScore = Prefs.GetFloat(Keys.WorldTourBest(LCode, d));
        }
    }

    /// <summary>Stores a better result of a class slot; the first result that completes every slot of the
    /// level counts as a mission.</summary>
    public void SaveLevelScore(int i, int d, int LCode, float Value)
    {
        if (ClassSlot(i, d) is not { } slot)
        {
            return;
        }

        if (slot.ClassBestScore == 0 && MissionList.instance is { } missions)
        {
            missions.TripleClass = true;
            var slots = WorldTourLevelList[i].WorldTourPlayableClass;
            for (var other = 0; other < slots.Length; other++)
            {
                if (other != d && slots[other].ClassBestScore <= 0)
                {
                    missions.TripleClass = false;
                }
            }

            if (missions.TripleClass)
            {
                missions.MissionSucces(AllClassesMission);
            }
        }

        Prefs.SetFloat(Keys.WorldTourBest(LCode, d), Value);
        slot.ClassBestScore = Value;
    }

    private GameLevel.LevelClass? ClassSlot(int i, int d)
    {
        if (i < 0 || i >= WorldTourLevelList.Count || d < 0 ||
            d >= WorldTourLevelList[i].WorldTourPlayableClass.Length)
        {
            Log.Warning($"The world tour has no class slot {d} at level {i}.");
            return null;
        }

        return WorldTourLevelList[i].WorldTourPlayableClass[d];
    }
}
