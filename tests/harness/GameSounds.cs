using System.Reflection;
using LunchPunch.Content;

namespace LunchPunch.Harness;

/// <summary>Every sound effect that the content makes, by a name to report it by.</summary>
public static class GameSounds
{
    /// <summary>The bank's roles but the test beep.</summary>
    public static IEnumerable<(string Name, SoundEffect Sound)> Roles() => Held(SoundBank.Build())
        .Where(role => role.Name != nameof(Sounds.testSound));

    public static IEnumerable<(string Name, SoundEffect Sound)> WeaponGroups() =>
        Enum.GetValues<WeaponGroup>().Skip(1).SelectMany(group => Held(WeaponSounds.For(group), $"{group} "));

    /// <summary>Those of the dialogs, the vault and the pets, which are made outside the bank.</summary>
    public static IEnumerable<(string Name, SoundEffect Sound)> Others() =>
        Made(typeof(ResultSounds)).Concat(Made(typeof(TreasureSounds))).Concat(Made(typeof(PetVoices)))
            .Concat(Held(TreasureSounds.Build()));

    public static IEnumerable<(string Name, SoundEffect Sound)> All() => Roles().Concat(WeaponGroups()).Concat(Others());

    /// <summary>The sounds in the fields and properties of a holder.</summary>
    private static IEnumerable<(string Name, SoundEffect Sound)> Held(object holder, string prefix = "") =>
        holder.GetType().GetFields().Select(field => (field.Name, field.GetValue(holder)))
            .Concat(holder.GetType().GetProperties().Select(property => (property.Name, property.GetValue(holder))))
            .Where(held => held.Item2 is SoundEffect)
            .Select(held => (prefix + held.Name, (SoundEffect)held.Item2!));

    /// <summary>The sounds that the static properties and methods of a class make, without arguments.</summary>
    private static IEnumerable<(string Name, SoundEffect Sound)> Made(Type maker) => maker
        .GetMethods(BindingFlags.Public | BindingFlags.Static)
        .Where(method => method.ReturnType == typeof(SoundEffect) && method.GetParameters().Length == 0)
        .Select(method => ($"{maker.Name}.{method.Name.Replace("get_", "", StringComparison.Ordinal)}", (SoundEffect)method.Invoke(null, null)!));
}
