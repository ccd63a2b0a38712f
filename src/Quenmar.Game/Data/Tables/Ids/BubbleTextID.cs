namespace Quenmar;

/// <summary>What a survivor grumbles about: four needs, in four degrees.</summary>
public enum BubbleTextID
{
    None,
    Hungry0, Weary0, UnHappy0, Hot0,
    Hungry1, Weary1, UnHappy1, Hot1,
    Hungry2, Weary2, UnHappy2, Hot2,
    Hungry3, Weary3, UnHappy3, Hot3,
}
