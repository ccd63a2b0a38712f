namespace Quenmar;

/// <summary>Sends the event of a name, with one number.</summary>
public sealed class ShowUIEven : ActionTask
{
    /// <summary>The name of an <see cref="EventID"/>.</summary>
    public string EvenName { get; init; } = "";

    public int Parameter { get; init; }

    protected override void OnStart() => GameEntry.Event.Send(EvenName.string2Enum<EventID>(), Parameter);
}
