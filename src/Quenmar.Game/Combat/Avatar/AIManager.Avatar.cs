using System.Collections;

namespace Quenmar;

// The coming and the coming back of the player's avatar.
public sealed partial class AIManager
{
    private const string CountdownKey = nameof(PlayerCountdownToResurrectionTime);

    private string? _resurrectionKey;

    public int CurPlayerLevel { get; } = 1;

    /// <summary>The avatar, which is parked in its pool while it is dead.</summary>
    public Player? player { get; private set; }

    /// <summary>The seconds for which the avatar stays away after a death.</summary>
    public float ResurrectionTime { get; private set; } = 120f;

    /// <summary>The seconds until the avatar returns; saved, so that a relaunch is no short cut.</summary>
    public int PlayerCountdownToResurrectionTime
    {
        get => GameEntry.GameData.GetInt(CountdownKey, 0);
        set => GameEntry.GameData.SetInt(CountdownKey, value);
    }

    /// <summary>Brings the avatar as soon as its countdown has run out.</summary>
    public void CreatePlayer()
    {
        _resurrectionKey ??= GameEntry.Co.GenerateUniqueKey("co");
        GameEntry.Co.RunCoroutine(StartPlayerToResurrection(), _resurrectionKey, restartIfExists: false, tag: nameof(Player));
    }

    public void InitPlayer()
    {
        PlayerLevelData row = GameEntry.Data.GetPlayerLevelData(Enum.Parse<PlayerLevelID>($"Player{CurPlayerLevel}"));
        player = GameEntry.Pool.CreateObj<Player>(nameof(Player));
        player.Node.Position = MapPoints.AvatarStart;
        player.Init(row);
        ResurrectionTime = row.ResurrectionDuration;
        Smoke.Puff(player.Node.Position);
    }

    private void OnUnitDead(int hash)
    {
        if (player?.GetHashCode() != hash)
            return;
        PlayerCountdownToResurrectionTime = (int)ResurrectionTime;
        CreatePlayer();
    }

    private IEnumerator StartPlayerToResurrection()
    {
        while (PlayerCountdownToResurrectionTime > 0)
        {
            PlayerCountdownToResurrectionTime--;
            GameEntry.Event.Send(EventID.RefreshArthurTime);
            yield return CoroutineManager.Staggered(1f);
        }
        InitPlayer();
    }
}
