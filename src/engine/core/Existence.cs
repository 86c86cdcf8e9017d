using System.Diagnostics.CodeAnalysis;

namespace Skolvar.Engine;

/// <summary>The one test for "is it still there?". A destroyed thing stays readable, but no longer exists.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>Null for a destroyed node, so that <c>?.</c> and <c>??</c> can follow.</summary>
    public static Node? IfExists(this Node? node) => node.Exists() ? node : null;

    /// <summary>Null for a destroyed component, so that <c>?.</c> and <c>??</c> can follow.</summary>
    public static T? IfExists<T>(this T? component)
        where T : Component => component.Exists() ? component : null;
}
