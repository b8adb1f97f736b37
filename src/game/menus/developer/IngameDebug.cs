namespace LunchPunch.Menus;

/// <summary>
/// The developer panel: its buttons run the developer commands named like them, and keys run the commands bound to
/// them. It also holds the developer switches that the commands turn and the fights read.
/// </summary>
public sealed partial class IngameDebug : Managed
{
    private const int CountdownSeconds = 5;
    private const int RewardOfferSeconds = 10;
    private const int RewardOfferCoins = 100;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>()[1..];

    private bool _choosingBinding;

    /// <summary>The enemy's blows deal nothing.</summary>
    public static bool Godmode { get; set; }

    /// <summary>Any blow of the player's kills.</summary>
    public static bool InstaKill { get; set; }

    /// <summary>Every combo of the player's ends in a finisher.</summary>
    public static bool Finisher { get; set; }

    public required Node Panel { get; init; }
    public required Node BindOverlay { get; init; }
    public required Text BindPrompt { get; init; }
    public required Node ButtonsHolder { get; init; }
    public required InputField ValueField { get; init; }
    public required Text Status { get; init; }
    public required DebugController Controller { get; init; }

    public BindableDebug? BindableDebugAsset { get; set; }

    /// <summary>The action that the next pressed key is bound to.</summary>
    public int BindableID { get; set; }

    public void TogglePanel() => Panel.SetActive(!Panel.ActiveSelf);

    /// <summary>The circle that counts down to an interstitial, which the game itself shows only when asked to.</summary>
    public void ShowCountdownCircle()
    {
        Panel.SetActive(false);
        QelKitInterstitialCirclePopup.ShowPopup(QelKitApp.AD_INTERSTITIAL_NEXT_LEVEL, null, CountdownSeconds);
    }

    /// <summary>The reward offer in its small icon view, which in the game only the publisher's side opens.</summary>
    public void ShowRewardOfferIcon()
    {
        Panel.SetActive(false);
        var reward = new RCRiiRewardItemDTO { type = (int)QKRiiRewardType.Soft, amount = RewardOfferCoins };
        var layout = QKManager.Instance.RemoteConfig.game_settings.GetRiiUiConfig();
        QelKitRiiPopup.Show(reward, RewardOfferSeconds, popupFirst: false, layout, onStateChanged: null, fromInter: false);
    }

    /// <summary>The next command button that is pressed chooses the command to bind, instead of running.</summary>
    public void ChooseBinding()
    {
        _choosingBinding = !_choosingBinding;
        Status.Value = _choosingBinding ? "Press the command to bind a key to" : "";
    }

    public void ListenForKey(Key key)
    {
        if (BindableDebugAsset is null)
            return;

        if (BindOverlay.ActiveSelf)
            BindActionToKey(BindableID, key);
        else if (BindableDebugAsset.BindedKeys.FirstOrDefault(binding => binding.DebugKeyCode == key) is { } bound)
            UseAction(bound.ExecutableMethod.Replace(" ", "", StringComparison.Ordinal));
    }

    /// <summary>
    /// Moves the key to the action. The action keeps the command it had, or takes the panel's command of that id; an
    /// id that names neither leaves the key doing nothing.
    /// </summary>
    public void BindActionToKey(int actionID, Key key)
    {
        var bindings = BindableDebugAsset!.BindedKeys;
        string method = bindings.FirstOrDefault(binding => binding.DebugID == actionID)?.ExecutableMethod
            ?? Controller.Commands.ElementAtOrDefault(actionID)?.Name ?? "";
        RemoveFirst(bindings, binding => binding.DebugKeyCode == key);
        RemoveFirst(bindings, binding => binding.DebugID == actionID);
        bindings.Add(new KeyBindedToDebug(actionID, method, key));
        BindOverlay.SetActive(false);
        if (method != "")
            Status.Value = $"{key} runs {method}";
    }

    public void UseAction(string methodName)
    {
        if (methodName == "")
            return;

        The.Sounds.debugBeep?.Play();
        Controller.Run(methodName);
    }

    /// <summary>Runs a command that takes a value with the field's number, or says why it cannot.</summary>
    public void UseValueAction(DebugValueCommand command)
    {
        if (!command.TryRun(ValueField.Value.Trim()))
            Status.Value = $"{command.Name} needs {command.Wants} in the field";
    }

    protected override void Construct()
    {
        (InstaKill, Godmode) = (false, false);
        BindableDebugAsset ??= BindableDebug.Default(Controller.Commands);
        DebugController.Logged += ShowStatus;
        WireButtons();
    }

    protected override void Destruct() => DebugController.Logged -= ShowStatus;

    protected override void Process()
    {
        // Typing a value is no press of a bound key. A key let go within the frame still counts as held in it.
        if (ValueField.IsFocused || !AllKeys.Any(Keyboard.WentDown))
            return;

        foreach (var key in AllKeys.Where(key => Keyboard.IsHeld(key) || Keyboard.WentDown(key)))
            ListenForKey(key);
    }

    private static void RemoveFirst(List<KeyBindedToDebug> bindings, Predicate<KeyBindedToDebug> match)
    {
        int index = bindings.FindIndex(match);
        if (index >= 0)
            bindings.RemoveAt(index);
    }

    private void ShowStatus(string text) => Status.Value = text;

    // The panel is still closed here. Only the controller's own commands answer to a button's name.
    private void WireButtons()
    {
        foreach (var button in ButtonsHolder.FindAllBelow<Button>(includeInactive: true).Where(button => button.Node.ActiveSelf))
        {
            string name = button.Node.Name;
            if (Controller.ValueCommands.FirstOrDefault(command => command.Name == name) is { } valued)
                button.OnClick(() => UseValueAction(valued));
            else if (Controller.Find(name) is not null)
                button.OnClick(() => PressCommand(name));
        }
    }

    private void PressCommand(string name)
    {
        if (!_choosingBinding)
        {
            Controller.Run(name);
            return;
        }

        _choosingBinding = false;
        BindableID = Controller.Commands.ToList().FindIndex(command => command.Name == name);
        BindPrompt.Value = $"Press a key for {name}";
        BindOverlay.SetActive(true);
    }
}
