using System.Reflection;
using System.Runtime.Loader;

namespace Skolvar.Tests;

/// <summary>
/// The game's state is static, so a test that touches it runs in a fresh copy of our assemblies:
/// <c>[Fact] public void Pays() => Isolated.Run(sim => { ... });</c>
/// The body may capture numbers, texts, enumerations and arrays of these, such as a theory's arguments.
/// </summary>
public static class Isolated
{
    public static void Run(Action<TestWorld> body)
    {
        var copy = new FreshCopy();
        var method = copy.Translate(body.Method.DeclaringType!).Module.ResolveMethod(body.Method.MetadataToken);
        copy.Translate(typeof(Isolated))
            .GetMethod(nameof(RunInside), BindingFlags.NonPublic | BindingFlags.Static)!
            .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [method, copy.Carry(body.Target)], null);
    }

    static void RunInside(MethodInfo body, object? closure)
    {
        using var sim = new TestWorld();
        sim.World.Run(() => body.CreateDelegate<Action<TestWorld>>(closure)(sim));
    }

    sealed class FreshCopy : AssemblyLoadContext
    {
        const BindingFlags AllFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

        public Type Translate(Type type) =>
            type.IsArray ? Translate(type.GetElementType()!).MakeArrayType()
            : IsOurs(type.Assembly.GetName())
                ? LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, true)!
            : type;

        /// <summary>Makes a captured value anew from the copy's types.</summary>
        public object? Carry(object? value)
        {
            if (value is null || Translate(value.GetType()) is var type && type == value.GetType())
                return value;
            if (value is Enum)
                return Enum.Parse(type, value.ToString()!);
            if (value is Array items)
            {
                var array = Array.CreateInstanceFromArrayType(type, items.Length);
                for (var i = 0; i < items.Length; i++)
                    array.SetValue(Carry(items.GetValue(i)), i);
                return array;
            }

            var twin = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
            foreach (var field in value.GetType().GetFields(AllFields))
                if (field.GetValue(value) is not Delegate and var captured)
                    type.GetField(field.Name, AllFields)!.SetValue(twin, Carry(captured));
            return twin;
        }

        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

        static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Skolvar", StringComparison.Ordinal);
    }
}
