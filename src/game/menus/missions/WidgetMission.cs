namespace LunchPunch.Menus;

/// <summary>
/// One of the day's missions: its goal, a bar from what the player last saw to where they stand now, and a small chest
/// that becomes claimable when the goal is met.
/// </summary>
public sealed partial class WidgetMission : Widget
{
    private const float ClaimableSoundDelay = 0.01f;

    /// <summary>0 low, 1 mid, 2 max; set by the missions screen.</summary>
    public int Difficulty { get; set; }

    public required Text Title { get; init; }
    public required Image BackgroundImage { get; init; }
    public required Image ImageGradient { get; init; }
    public required Node LootboxClosed { get; init; }
    public required Node LootboxClaimed { get; init; }
    public required Button ButtonClaim { get; init; }
    public required Button ButtonInfo { get; init; }
    public required Node TextClaim { get; init; }
    public required Node CheckmarkClaimed { get; init; }
    public Vector2 TitleDefaultPos { get; init; }
    public Vector2 TitleClaimedPos { get; init; }
    public required Sprite SpriteMissionDefault { get; init; }
    public required Sprite SpriteMissionClaimed { get; init; }
    public required Sprite SpriteMissionCompleted { get; init; }
    public required Sprite SpriteGradientDefault { get; init; }
    public required Sprite SpriteGradientCompleted { get; init; }

    /// <summary>"Claimed" and "MissionChestUnlock".</summary>
    public required ClipPlayer MissionAnimation { get; init; }

    public required ClipPlayer ShineAnimation { get; init; }
    public required ClipPlayer LootboxKeyAnimation { get; init; }
    public required Image ImageChestkey { get; init; }
    public required ProgressBar2 MissionProgressBar { get; init; }

    public RectNode Rect { get; private set; } = null!;

    /// <summary>Its claim was pressed, and it waits for a new mission.</summary>
    public bool Claimed { get; private set; }

    private Mission Mission => GameDatabase.Global.Missions[GetMissionIndex()];

    public int GetMissionIndex() => Difficulty switch
    {
        1 => MissionSystem.MidTierMissionIndex,
        2 => MissionSystem.MaxTierMissionIndex,
        _ => MissionSystem.LowTierMissionIndex,
    };

    public static int GetMissionRequirement(Mission mission) => mission.MissionRequirement();

    public override void ConstructWidget()
    {
        Rect = RectNode;
        MissionProgressBar.OnProgressFull += () => com.tween.DelayedAction(
            MissionProgressBar.ProgressBarTweenSpeed + MissionProgressBar.ProgressBarTweenDelay, CompleteWhenDone);
    }

    /// <summary>The look follows the mission: a bar that is drawn as full is no reason to offer the chest.</summary>
    public void CheckMissionState()
    {
        int index = GetMissionIndex();
        bool completed = MissionSystem.IsMissionCompleted(index, Difficulty);
        if (completed && MissionSystem.IsMissionClaimed(Difficulty))
        {
            SetMissionClaimed();
        }
        else if (completed && LastSeen >= GetMissionRequirement(Mission))
        {
            SetMissionCompleted();
        }
        else
        {
            SetMissionDefaultProgress();
            SetMissionProgress();
            SetMissionInProgress();
        }
    }

    /// <summary>The action of the claim button.</summary>
    public void ClaimMissionReward()
    {
        if (Claimed || !MissionSystem.IsMissionCompleted(GetMissionIndex(), Difficulty))
            return;

        if (Difficulty is < 0 or >= MissionSystem.TierCount)
        {
            EngineLog.Warning($"Unkown Difficulty: {Difficulty}");
            return;
        }

        Claimed = true;
        MissionAnimation.Play("Claimed");
        MainReferencer.Dialogs.DialogNavigation.SetNewMissionsIndicator();
        MainReferencer.Dialogs.DialogMissions.IsMissionClickedClaim = true;
        Action claim = Difficulty switch
        {
            0 => MissionSystem.ClaimLowTierMission,
            1 => MissionSystem.ClaimMidTierMission,
            _ => MissionSystem.ClaimMaxTierMission,
        };
        claim();

        // The claim and the box's cards are kept together; the box's bonus is counted in until it is taken.
        Game.SaveData(true, false);
    }

    private void CompleteWhenDone()
    {
        if (!MissionSystem.IsMissionCompleted(GetMissionIndex(), Difficulty) || MissionSystem.IsMissionClaimed(Difficulty))
            return;

        SetMissionCompleted();
        MissionAnimation.Play("MissionChestUnlock");
    }

    private int LastSeen
    {
        get => Difficulty switch
        {
            1 => MissionSystem.MidTierLastSeen,
            2 => MissionSystem.MaxTierLastSeen,
            _ => MissionSystem.LowTierLastSeen,
        };
        set
        {
            switch (Difficulty)
            {
                case 1:
                    MissionSystem.MidTierLastSeen = value;
                    break;
                case 2:
                    MissionSystem.MaxTierLastSeen = value;
                    break;
                default:
                    MissionSystem.LowTierLastSeen = value;
                    break;
            }
        }
    }
}
