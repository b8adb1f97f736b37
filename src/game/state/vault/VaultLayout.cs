namespace LunchPunch.State;

// PENDING(layout)
public static class VaultLayout
{
    public static Vault Build() => new Node("Vault").Hidden().Add(new Vault());
}
