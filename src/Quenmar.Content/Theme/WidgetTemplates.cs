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

    /// <summary>Names each unnamed widget after the field or property that holds it, by which guides and bots find it.</summary>
    internal static void NameWidgetsAfterFields(Component script)
    {
        foreach (MemberInfo member in script.GetType().GetMembers(BindingFlags.Public | BindingFlags.Instance))
        {
            object? value = member switch
            {
                FieldInfo field => field.GetValue(script),
                PropertyInfo { CanWrite: true } property when property.PropertyType.IsAssignableTo(typeof(Widget)) => property.GetValue(script),
                _ => null,
            };
            if (value is Widget { Name: "" } widget)
                widget.Name = member.Name;
        }
    }
}
