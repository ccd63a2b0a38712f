namespace Quenmar;

public sealed class UIGM : UIBase
{
    /// <summary>Opens the developer panel and shows its button.</summary>
    public static void Reveal() { }
}
