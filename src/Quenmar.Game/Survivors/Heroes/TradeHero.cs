namespace Quenmar;

/// <summary>The trade master, who only strolls: nothing in the colony asks for its act.</summary>
public sealed class TradeHero : SupportHero;
