namespace Quenmar;

/// <summary>The names of animation parameters.</summary>
public static class AnimatorData
{
    public const string Hurt = "Hurt";
}
