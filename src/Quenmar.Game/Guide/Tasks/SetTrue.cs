/*
 * Stores true under Key in GameData, where WaitTrue polls for it.
 */
namespace Quenmar;

/// <summary>Sets a saved flag.</summary>
public sealed class SetTrue : ActionTask
{
    public string Key { get; init; } = "";

    protected override void OnStart() => GameEntry.GameData.SetBool(Key, true);
}
