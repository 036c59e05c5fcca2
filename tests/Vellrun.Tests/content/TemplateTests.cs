/*
 * Looks for public, settable reference properties that are declared non-nullable and yet hold
 * null. The walk starts from each template in the resources and from the components of a running
 * sortie. FaultsOf checks one component and hands the values it finds to FaultsWithin, which
 * builds any template among them and sends its components back to FaultsOf.
 */
using System.Reflection;

namespace Vellrun.Tests;

public sealed class TemplateTests
{
    private readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// A template is built only when it is first added here, which also ends the walk where
    /// templates refer to each other in a circle.
    /// </summary>
    private readonly HashSet<Template> visited = [];

    [Fact]
    public void No_template_leaves_a_field_unset()
    {
        Playthrough game = new Sortie(1).Begin();

        Faults.None(
        [
            .. game.Launch.Resources.Paths.SelectMany(path => FaultsWithin(Resources.Load<Template>(path))),
            .. Scenes.FindAll<Component>().SelectMany(FaultsOf),
        ]);
        // The walk above has run to its end by now. This fails if it no longer gets as far as the
        // hangar's layout, when finding no faults would prove little.
        Assert.Contains(HangarLayout.Template, visited);
    }

    private IEnumerable<string> FaultsOf(Component component) =>
        component.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.SetMethod is { IsPublic: true } && !property.PropertyType.IsValueType)
            .SelectMany(property =>
                property.GetValue(component) is null && nullability.Create(property).ReadState == NullabilityState.NotNull
                    ? [$"{component.Node.Path}: {component.GetType().Name}.{property.Name} is unset"]
                    : FaultsWithin(property.GetValue(component)));

    private IEnumerable<string> FaultsWithin(object? value) => value switch
    {
        Template template when visited.Add(template) =>
            template.Build().GetAllInChildren<Component>(includeInactive: true).SelectMany(FaultsOf),
        IEnumerable<Template?> templates => templates.SelectMany(FaultsWithin),
        _ => [],
    };
}
