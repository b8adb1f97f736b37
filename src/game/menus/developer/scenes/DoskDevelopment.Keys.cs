namespace LunchPunch.Menus;

// The keys of the combat scene.
public sealed partial class DoskDevelopment
{
    private const int PouchGems = 3;

    private void ListenToKeys()
    {
        // A value being typed is no press of a key.
        if (ComboCountInput.IsFocused || DelayCountInput.IsFocused)
            return;

        if (Keyboard.WentDown(Key.Tab) && DebugCursor.Global is { } cursor)
            cursor.EnableCursor(!cursor.IsOn);
        if (Keyboard.WentDown(Key.B))
            RunToNext();
        if (Keyboard.WentDown(Key.N))
            Environment.Shake(ShakePower, ShakeJump);
        if (Keyboard.WentDown(Key.M))
            ResetEnvironment();
        if (Keyboard.WentDown(Key.K))
            EnemyCharacter.EnableGemsPouch();
        if (Keyboard.WentDown(Key.L))
            KnockOutEnemy();
    }

    private void ResetEnvironment()
    {
        Environment.SetEnvironment(TracedCombo, Environment.EnvironmentType.Endless);
        RefreshDebug();
    }

    /// <summary>The enemy falls as from a plain blow, and its pouch bursts; a pouch bursts only once.</summary>
    private void KnockOutEnemy()
    {
        EnemyCharacter.ActivateRagdoll(new AnimationStep().ForceVariation);
        EnemyCharacter.GemPouch.DropGemsPouch(PouchGems);
    }
}
