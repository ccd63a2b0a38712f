/*
 * Defines a panel type that extends UIBase without members of its own.
 */
namespace Quenmar;

public sealed class UISearchForSurvivors : UIBase;
