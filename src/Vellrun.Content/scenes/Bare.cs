/*
 * Builds placeholder templates by reflection. Of makes a template whose root receives a T, Fill
 * constructs the object and sets its required members, and Make picks a value for each from its
 * type. Fill and Make call each other, so nested parts are filled too, and a component type must
 * not require itself through such a chain. The type tests in Make run from special to general, so
 * their order matters.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vellrun.Content;

/// <summary>Stands in for a template that has no layout yet, by giving each required member an empty part.</summary>
internal static class Bare
{
    public static Sprite[] Sprites { get; } = new Sprite[9];

    public static Template<T> Of<T>() where T : Component => new(typeof(T).Name, root =>
    {
        if (typeof(T) == typeof(HUD))
            root.Add(new Canvas());
        root.Add((T)Fill(typeof(T), root));
    });

    private static object Fill(Type type, Node node)
    {
        // Takes the public constructor with the fewest parameters and makes an argument for each.
        // The var pattern matches whatever First returns, so it only names the constructor.
        object made = type.GetConstructors().OrderBy(c => c.GetParameters().Length).First() is var constructor
            ? constructor.Invoke([.. constructor.GetParameters().Select(p => Make(p.ParameterType, node, p.Name!))])
            : null!;
        // Reflection bypasses the compiler's check on required members, so they are found by their
        // attribute; optional ones keep their defaults.
        foreach (PropertyInfo property in type.GetProperties().Where(p => p.IsDefined(typeof(RequiredMemberAttribute))))
            property.SetValue(made, Make(property.PropertyType, node, property.Name));
        return made;
    }

    private static object? Make(Type type, Node parent, string name)
    {
        if (type.IsValueType)
            return Activator.CreateInstance(type);
        if (type == typeof(string))
            return "";
        if (type == typeof(Node))
            return parent.AddChild(name);
        if (type == typeof(Template))
            return new Template(name, _ => { });
        if (type == typeof(Animator))
            return parent.AddChild(name).Add(new Animator());
        if (type.IsSubclassOf(typeof(Template)))
            return typeof(Bare).GetMethod(nameof(Of))!.MakeGenericMethod(type.GenericTypeArguments).Invoke(null, null);
        // Of the four nested nodes the third carries the component, which leaves it one child
        // below and two extra nodes above.
        if (type.IsSubclassOf(typeof(Component)))
            return parent.AddChild(name).AddChild(name).AddChild(name).AddChild(name).Parent! is var child ? child.Add((Component)Fill(type, child)) : null;
        // Must precede the sequence test, because a dictionary is enumerable too and would be
        // handed an array.
        if (type.GenericTypeArguments.Length == 2 && type.Name.Contains("Dictionary"))
            return Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(type.GenericTypeArguments));
        if (!type.IsAssignableTo(typeof(IEnumerable)))
            return type.Assembly == typeof(CGame).Assembly ? Fill(type, parent) : null;
        Type element = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = Array.CreateInstance(element, 12);
        for (int i = 0; i < items.Length; i++)
            items.SetValue(Make(element, parent, name), i);
        // An array, or an interface that arrays implement, takes the twelve items directly;
        // another collection is constructed from them.
        return type.IsInstanceOfType(items) ? items : Activator.CreateInstance(type, items);
    }
}
