using System.Diagnostics.CodeAnalysis;

namespace Vellrun.Engine;

/// <summary>The one test for a reference that may be unset or may have been destroyed.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsGone: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsGone: false };

    /// <summary>The node while it exists, otherwise null; for use with <c>?.</c> and <c>??</c>.</summary>
    public static Node? OrNull(this Node? node) => node.Exists() ? node : null;

    /// <summary>The component while it exists, otherwise null; for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? component) where T : Component => component.Exists() ? component : null;
}
