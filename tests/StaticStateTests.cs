/*
 * Reflection goes through every type of three assemblies and lists the static fields that could
 * carry a value from one run into the next.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Larkspur.Tests;

public class StaticStateTests
{
    [Fact]
    public void No_static_field_can_carry_state_from_one_run_to_the_next()
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Constants and thread-static fields are passed over. A readonly field is accepted unless
        // it holds a SceneItem or a Material; a writable one is always listed. PerRunSlots is
        // exempt by its name alone.
        var offenders =
            from assembly in new[] { typeof(Run).Assembly, typeof(GameApp).Assembly, typeof(Larkspur.Sandbox.SandboxHost).Assembly }
            from type in assembly.GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.Contains('<') && type.Name != "PerRunSlots"
            from field in type.GetFields(statics)
            where !field.IsLiteral && !field.IsDefined(typeof(ThreadStaticAttribute))
            where !field.IsInitOnly || field.FieldType.IsAssignableTo(typeof(SceneItem)) || field.FieldType == typeof(Material)
            select $"{type.FullName}.{field.Name}";

        Assert.Empty(offenders);
    }
}
