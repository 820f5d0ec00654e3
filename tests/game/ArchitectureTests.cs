using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace EightSeats.Tests;

public sealed class ArchitectureTests
{
    private const string Root = "EightSeats.";
    private const string Family = "Games.";

    /// <summary>A layer may use those before it, and a game family all up to the framework. None may use a family.</summary>
    private static readonly string[] Layers = ["Core", "Net", "Ui", "Services", "Framework", "Screens", "Meta"];

    private static readonly Type[] Types = typeof(GameApp).Assembly.GetTypes();

    [Fact]
    public void ReferencesRunOneWay()
    {
        // The compiler insists on a using or a qualified name. Only the kit is imported everywhere.
        var names = Types.Select(type => type.Namespace ?? "").Where(name => name.StartsWith(Root))
            .Select(name => Regex.Escape(name[Root.Length..])).Distinct();
        var layer = $"({string.Join('|', names)})";
        var references = (
            from file in GameSources.Files
            let code = Regex.Replace(File.ReadAllText(file), "//.*|\".*\"", "")
            let own = Regex.Match(code, $@"namespace EightSeats\.{layer};").Groups[1].Value
            where own != ""
            from match in Regex.Matches(code, $@"EightSeats\.{layer}\b|(?<![\w.]){layer}\.[A-Z]")
            select (File: Path.GetFileName(file), From: own, To: match.Groups[1].Value + match.Groups[2].Value)).ToList();

        Assert.Contains(("GameServer.cs", "Net", "Core"), references);
        Assert.Empty(references.FindAll(reference => !MayUse(reference.From, reference.To)));
    }

    [Fact]
    public void TheGameHasNoMutableStatics()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        Assert.Empty(
            from type in Types
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.StartsWith('<')
            from field in type.GetFields(Statics)
            where !field.IsLiteral && (!field.IsInitOnly || InvitesChange(field.FieldType))
            select $"{type.Name}.{field.Name}");
    }

    private static bool MayUse(string from, string to)
    {
        if (to.StartsWith(Family))
            return from == to;
        var highest = Array.IndexOf(Layers, from.StartsWith(Family) ? "Framework" : from);
        return Layers.Take(highest + 1).Contains(to) && (from, to) != ("Ui", "Net");
    }

    // Arrays pass, as that is how fixed tables are written. Declare any other table by its read-only interface.
    private static bool InvitesChange(Type type) =>
        type.IsAssignableTo(typeof(Component)) || type.IsAssignableTo(typeof(SceneObject)) || type == typeof(Random)
        || type is { Namespace: "System.Collections.Concurrent" }
        || (type.Namespace == "System.Collections.Generic" && !type.Name.StartsWith("IReadOnly"));
}
