namespace Quenmar.Content;

/// <summary>Shows whichever fighter its animator's state is named after, building the model when it is first drawn.</summary>
internal sealed class FightCast(Animator animator, IReadOnlyDictionary<string, Func<Node>> models) : DrawPreparer
{
    private Node? _shown;

    public override void PrepareToDraw()
    {
        if (_shown?.Name != animator.CurrentState)
        {
            _shown?.SetActive(false);
            _shown = Node.Child(animator.CurrentState) ?? Node.AddChild(models[animator.CurrentState]());
            _shown.SetActive(true);
            animator.Rebind();
            animator.PrepareToDraw();
        }
    }
}
