namespace Tulmerak;

// PENDING(in-battle weapon dialog)
public class DialogEquippedWeapons : Dialog;
