namespace LunchPunch.Tests.Content;

public sealed class MissionRule : ContentRule
{
    protected override void Check()
    {
        var counters = typeof(MissionTriggers).GetFields().Select(field => (string?)field.GetValue(null)).ToList();
        Expect(Database.Missions.Length >= 8, "the missions", "all those of the two fixed sets");
        foreach (var (id, mission) in Database.Missions.Index())
        {
            ExpectText(mission.Name, mission.Name);
            Expect(counters.Contains(mission.TriggerString), mission.Name);
            Expect(mission is { LowRequirement: > 0, MediumRequirement: > 0, MatchThreeRequirement: > 0 }, mission.Name);
            Expect(mission.TriggerRequirement == "", mission.Name, "no counter to be required: all are 0 at the draw");

            // The first eight are handed out without looking at the player's level or weapons.
            Expect(id >= 8 || mission is { LevelRequirement: 0, TriggerString: not MissionTriggers.WeaponUsed }, mission.Name);
        }
    }
}
