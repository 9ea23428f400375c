namespace SkilletStreet.Platform.Screens;

/// <summary>The three steps to deleting the account: what will be lost, an acknowledgement, and a typed number.</summary>
public sealed partial class DeleteAccountPanel : Panel<DeleteAccountPanel>
{
    const string One = nameof(BackGround_One);
    const string Two = nameof(BackGround_Two);
    const string Three = nameof(BackGround_Three);
    const string Cancel = "CancelBtn";
    const string Confirm = "ConfirmBtn";

    Action? backToSettings;

    /// <param name="cancelled">Opens the settings again when the player backs out of the first step.</param>
    public void InitPanel(Action? cancelled = null)
    {
        backToSettings = cancelled;
        Open();
        ControlProcedure(One);
    }

    /// <summary>Shows the step of that name, from its beginning.</summary>
    public void ControlProcedure(string PanelName)
    {
        if (Window.Find(PanelName)?.Get<DeletionStep>() is not { } shown)
            return;
        foreach (var step in Window.GetAllBelow<DeletionStep>(includeInactive: true))
            step.Node.Active = step == shown;
        shown.InitPanel();
    }

    protected override void Bind()
    {
        foreach (var step in new[] { One, Two, Three })
            OnTap($"{step}/{Cancel}", StepBack);
        OnTap($"{One}/{Confirm}", () => ControlProcedure(Two));
        OnTap($"{Two}/{Confirm}", () => Part<BackGround_Two>(Two).Confirm(() => ControlProcedure(Three)));
        OnTap($"{Three}/{Confirm}", () => Part<BackGround_Three>(Three).Confirm());
    }

    protected override void OnBack() => StepBack();

    void StepBack()
    {
        if (Window[One].Active)
            Close(backToSettings);
        else
            ControlProcedure(Window[Two].Active ? One : Two);
    }
}
