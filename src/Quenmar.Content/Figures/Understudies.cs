namespace Quenmar.Content;

/// <summary>Shows the model that belongs to its animator's state, building it when it is first drawn.</summary>
internal sealed class Understudies(Animator animator, Func<string, Node> model) : Component, IDrawPreparer
{
    private Node? _shown;

    public void PrepareToDraw()
    {
        if (_shown?.Name != animator.CurrentState)
        {
            _shown?.SetActive(false);
            _shown = Node.Child(animator.CurrentState) ?? Node.AddChild(model(animator.CurrentState));
            _shown.SetActive(true);
            animator.Rebind();
            animator.PrepareToDraw();
        }
    }
}
