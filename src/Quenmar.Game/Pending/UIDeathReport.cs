/*
 * Defines a panel type that adds no members to UIBase.
 */
namespace Quenmar;

public sealed class UIDeathReport : UIBase;
