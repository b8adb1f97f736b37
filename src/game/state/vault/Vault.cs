namespace LunchPunch.State;

// PENDING(vault)
public class Vault : Component { public void SetupVault() { } public void FlyIn() { } }
