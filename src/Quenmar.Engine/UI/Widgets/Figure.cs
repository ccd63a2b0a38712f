namespace Quenmar.Engine;

/// <summary>A live model in a panel. The model is this widget's child, so it animates, but only this widget's picture shows it.</summary>
public class Figure : Graphic
{
    public Node? Model { get; private set; }

    /// <summary>The camera's heading: 0 looks north, at the model's south side; 180 looks a figure in the face.</summary>
    public float Yaw { get; set; } = 160f;

    /// <summary>How far the camera looks down.</summary>
    public float Pitch { get; set; } = 12f;

    /// <summary>The part of the model's space to frame; when null, the whole model as it first stands.</summary>
    public Bounds? Focus { get; set; }

    /// <summary>Replaces the model.</summary>
    public void Show(Node? model)
    {
        Model?.Destroy();
        Model = model is null ? null : AddChild(model);
    }

    /// <summary>Replaces the model by a new copy of a template, unless that is what it shows.</summary>
    public void Show(string template)
    {
        if (Model?.Name != template)
            Show(World.Assets.Build(template));
    }

    /// <summary>
    /// Plays a state from its beginning in each of the model's animators that has it, on real time. The clip says whether it
    /// loops.
    /// </summary>
    public void Play(string state)
    {
        List<Animator> all = Model?.GetAllInChildren<Animator>() ?? [];
        List<Animator> able = all.FindAll(animator => animator.Controller?.Find(state) is not null);
        if (able.Count == 0)
            Log.Missing("Figure state", state);
        foreach (Animator animator in able)
        {
            animator.RealTime = true;
            animator.Restart(state);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Model is not null)
            painter.DrawFigure(this, Frame, Colour);
    }
}
