// The engine and the game keep their state in statics, so a process holds one game at a time.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
