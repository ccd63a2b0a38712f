namespace Quenmar;

/// <summary>Makes its button fast-forward the game for as long as it is held. A paused game stays paused.</summary>
public sealed class SpeedUpBtn : EventBehaviour
{
    public const float HeldSpeed = 3f;

    protected override bool NeedRegisterEvent => false;

    protected override void OnAwake()
    {
        var button = (Button)Node;
        button.OnPress = () =>
        {
            GameEntry.Audio.PlaySound(Sounds.Button);
            SetSpeed(HeldSpeed);
        };
        button.OnRelease = () => SetSpeed(1f);
    }

    private void SetSpeed(float speed)
    {
        if (World.Clock.TimeScale != 0f)
            World.Clock.TimeScale = speed;
    }
}
