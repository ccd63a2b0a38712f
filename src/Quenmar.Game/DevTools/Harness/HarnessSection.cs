namespace Quenmar;

/// <summary>Some of the harness's buttons, each labelled with its method's name, under the fields that choose what they act on.</summary>
public sealed record HarnessSection(HarnessField[] Fields, Action[] Buttons);
