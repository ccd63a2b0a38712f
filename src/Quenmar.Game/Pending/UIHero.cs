/*
 * Names a panel type that relies on UIBase for everything it does.
 */
namespace Quenmar;

public sealed class UIHero : UIBase;
