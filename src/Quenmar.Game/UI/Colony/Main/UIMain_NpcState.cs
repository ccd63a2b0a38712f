namespace Quenmar;

/// <summary>The badge that counts the survivors in one kind of trouble. It hides while there are none.</summary>
public sealed class UIMain_NpcState : Component
{
    public Label texCount = null!;

    private int _count = -1;

    public void Init(int count)
    {
        if (_count == count)
            return;
        _count = count;
        texCount.Text = count.int2String();
        Node.SetActive(count > 0);
    }
}
