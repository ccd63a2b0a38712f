using System.Reflection;

namespace Quenmar.Content;

/// <summary>Declares panels and pooled rows: a script, and the layout that fills in its widget fields.</summary>
public static class WidgetTemplates
{
    /// <summary>Declares the template that is named after a panel's or a pooled row's class.</summary>
    public static void AddLayout<T>(this AssetLibrary assets, Func<T, Widget> layout) where T : Component, new() =>
        assets.AddLayout(typeof(T).Name, layout);

    public static void AddLayout<T>(this AssetLibrary assets, string name, Func<T, Widget> layout) where T : Component, new() =>
        assets.AddTemplate(name, () => UiKit.Scripted(layout).Node);

    /// <summary>Names each unnamed widget after the field that holds it, by which guides and bots find it.</summary>
    internal static void NameWidgetsAfterFields(Component script)
    {
        foreach (FieldInfo field in script.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.GetValue(script) is Widget { Name: "" } widget)
                widget.Name = field.Name;
        }
    }
}
