namespace Quenmar;

/// <summary>A label that shows the text of a key, and follows the language.</summary>
public sealed class LocalizationText : MyText
{
    public LocalizationText(string key)
    {
        Key = key;
        Add(new Listener(this));
    }

    public string Key { get; private set; }

    /// <summary>The language that it last showed.</summary>
    public SystemLanguage Language { get; private set; } = SystemLanguage.English;

    public void ChangeKey(string key)
    {
        Key = key;
        Refresh();
    }

    private void Refresh()
    {
        Language = GameEntry.Localization.curLanguage;
        Text = GameEntry.Localization.GetValue(Key, Language);
    }

    /// <summary>Hears of a new language also while hidden, so that the label is right when it comes back.</summary>
    private sealed class Listener(LocalizationText label) : Component
    {
        private IDisposable? _subscription;

        protected override void OnAwake()
        {
            label.Refresh();
            _subscription = GameEntry.Event.Register(EventID.LanguageChanged, (_, _) => label.Refresh());
        }

        protected override void OnDestroy() => _subscription?.Dispose();
    }
}
