namespace Quenmar;

/// <summary>One hero of the fight line-up, and the slot from 0 to 4 that they stand in.</summary>
public record struct RecordHeroFire_S(int Index, HeroID h_ID);
