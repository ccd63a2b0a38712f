namespace Quenmar;

/// <summary>Tells some lines, each at the player's tap.</summary>
public sealed class ShowDialog : ActionTask
{
    private UIDialog _dialog = null!;
    private int _line;

    /// <summary>The text key of each line.</summary>
    public string[] Key { get; init; } = [];

    /// <summary>The portrait of each line; 0 makes it a foreword.</summary>
    public int[] Index { get; init; } = [];

    protected override void OnStart()
    {
        _line = 0;
        _dialog = GameEntry.UI.OpenUI<UIDialog>(UILevel.Overlay, new UIDialogData { Key = Key[0], Index = Index[0] })!;
    }

    protected override TreeStatus OnUpdate()
    {
        if (_dialog.CanNext && _line < Key.Length)
        {
            if (++_line < Key.Length)
                _dialog.ShowMsg(Key[_line], Index[_line]);
            else
                _dialog.CloseUIAnima(_dialog.CloseNow);
        }
        return RunningWhile(!_dialog.IsDestroyed);
    }

    // The rules can complete a guide in mid-sentence, and the next one then takes the runner.
    protected override void OnEnd() => _dialog.CloseNow();
}
