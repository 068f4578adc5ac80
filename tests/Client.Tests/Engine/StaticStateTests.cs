/*
 * Loads a project's assembly by name and fails with a list of its static fields that are neither
 * readonly nor const, as a later run in the same process would find whatever was assigned to them.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Gloomkin.Tests;

public class StaticStateTests
{
    [Theory]
    [InlineData("Foundation")]
    [InlineData("BackendClient")]
    [InlineData("GameData")]
    [InlineData("Game")]
    public void No_static_field_can_carry_state_from_one_run_into_another(string project)
    {
        // Types marked as generated are left out, since C# caches lambdas in writable static
        // fields of such types.
        var writable = Assembly.Load($"Gloomkin.{project}").GetTypes()
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            .Select(field => $"{field.DeclaringType}.{field.Name}");

        Assert.Empty(writable);
    }
}
