/*
 * Checks that missions can be named, counted and completed, with stricter demands on the first
 * eight.
 */
namespace LunchPunch.Tests.Content;

public sealed class MissionRule : ContentRule
{
    protected override void Check()
    {
        // The public fields of MissionTriggers hold the permitted counter names. A mission whose
        // trigger is not among them would name a counter that this class does not know.
        var counters = typeof(MissionTriggers).GetFields().Select(field => (string?)field.GetValue(null)).ToList();
        Expect(Database.Missions.Length >= 8, "the missions", "all those of the two fixed sets");
        foreach (var (id, mission) in Database.Missions.Index())
        {
            string name = mission.Name;
            ExpectText(name, name);
            Expect(counters.Contains(mission.TriggerString), name);
            Expect(mission is { LowRequirement: > 0, MediumRequirement: > 0, MatchThreeRequirement: > 0 }, name);
            Expect(mission.TriggerRequirement == "", name, "no counter to be required: all are 0 at the draw");

            // The first eight are handed out without looking at the player's level or weapons.
            Expect(id >= 8 || mission is { LevelRequirement: 0, TriggerString: not MissionTriggers.WeaponUsed }, name);
        }
    }
}
