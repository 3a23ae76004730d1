using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;

namespace Zenvale.Game.Data;

/// <summary>
/// The mission catalogue and its bookkeeping: each success is counted and stored, marks a reward as waiting,
/// shows a short notice and unlocks the mission's achievement once its count reaches the requirement. The feats
/// themselves are noticed by the parts of the game that know them, which call <see cref="MissionSucces"/>.
/// </summary>
public sealed partial class MissionList : Component
{
    /// <summary>Coins paid for each waiting reward; mission points are this many per success too.</summary>
    public const int RewardCoins = 5;

    public static MissionList? instance;

    /// <summary>The catalogue; a mission's position is its index.</summary>
    public Mission_List[] Misssions = [];

    /// <summary>Seconds spent above the speed of mission 0, kept by the player car's crash rewind.</summary>
    public float SpeedTimer;

    /// <summary>A crash rewind has been played in the current race.</summary>
    public bool BigCrash;

    /// <summary>Scratch flag of the world tour's best-score rule.</summary>
    public bool TripleClass;

    public Node? NotificationMissionObject;
    public UiImage? NotificationMissionImage;
    public UiText? NotificationMissionText;

    /// <summary>Sum of every mission's successes.</summary>
    public int TotalMissionSuccesCount;

    private bool loaded;

    /// <summary>Shown in the menus and compared with a career season's target.</summary>
    public int MissionPoints => RewardCoins * TotalMissionSuccesCount;

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);

    protected override void OnStart() => LoadMissions();

    /// <summary>Reads every count and waiting flag from the saved state, once a run.</summary>
    public void LoadMissions()
    {
        if (loaded)
        {
            return;
        }

        loaded = true;
        TotalMissionSuccesCount = 0;
        foreach (var mission in Misssions)
        {
            mission.MissionSuccesCount = Prefs.GetInt(Keys.MissionSuccessCount(mission.MissionTitle));
            TotalMissionSuccesCount += mission.MissionSuccesCount;
            mission.RewardReady = Prefs.GetInt(Keys.RewardReady(mission.MissionTitle)) != 0;
        }
    }
}
