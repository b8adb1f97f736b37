namespace LunchPunch.Battle;

// PENDING(weapon gauge)
public class WeaponBar : ProgressBar2 { public void ResetProgress(bool introClose) { } public void Activate(bool on) { } }
