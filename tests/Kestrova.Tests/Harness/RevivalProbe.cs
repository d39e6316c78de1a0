using System.Collections;
using System.Globalization;
using System.Reflection;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;

namespace Kestrova.Tests.Harness;

/// <summary>
/// Whether an instance of a pooled template handed out again after a use lives exactly as one never used:
/// two matches play the same, one reviving the instance it used first and one taking a newly built one
/// for the second use, and every step of that second use is written down: every field of every behaviour
/// on its tree, its nodes' transforms and activity, what the world around it shows, and the next random draw.
/// </summary>
internal static class RevivalProbe
{
    private const int MostSteps = 600;

    /// <summary>The two matches' records of the second use: the reused one first, the newly built one second.</summary>
    public static (List<string> Reused, List<string> Fresh) Compare(
        Func<MatchHarness> start, string templatePath, Func<MatchHarness, SceneObject> use, Func<MatchHarness, string> world)
    {
        return (Run(reuse: true), Run(reuse: false));

        List<string> Run(bool reuse)
        {
            var match = start();
            var template = match.Engine.Resources.Load<Template>(templatePath)!;
            Assert.True(template.Pooled, $"{templatePath} is not pooled");
            var first = use(match);
            Finish(match, first);
            if (!reuse)
            {
                // a new instance on top of the pool, built and parked as the match's own filling builds them
                match.Engine.WarmPool(template, template.Peak + 1);
            }
            return SecondUse(match, first, reuse, templatePath, use, world);
        }
    }

    /// <summary>
    /// The same for a template whose pool hands out the instance parked longest ago: a whole pool's worth of
    /// uses one after another, so the next use takes the first instance again, or, in the other match, one
    /// more built on top of the pool when the match began and never used.
    /// </summary>
    public static (List<string> Reused, List<string> Fresh) CompareOldestFirst(
        Func<MatchHarness> start, string templatePath, Func<MatchHarness, SceneObject> use, Func<MatchHarness, string> world)
    {
        return (Run(reuse: true), Run(reuse: false));

        List<string> Run(bool reuse)
        {
            var match = start();
            var template = match.Engine.Resources.Load<Template>(templatePath)!;
            Assert.True(template.Pooled && template.OldestFirst, $"{templatePath} is not pooled oldest first");
            if (!reuse)
                match.Engine.WarmPool(template, template.Peak + 1);
            var first = use(match);
            Finish(match, first);
            for (var i = 1; i < template.Peak; i++)
                Finish(match, use(match));
            return SecondUse(match, first, reuse, templatePath, use, world);
        }
    }

    // the second use is the first instance again, or another one, as the match was set up for
    private static List<string> SecondUse(
        MatchHarness match, SceneObject first, bool reuse, string templatePath, Func<MatchHarness, SceneObject> use, Func<MatchHarness, string> world)
    {
        var second = use(match);
        if (reuse)
            Assert.Same(first, second);
        else
            Assert.NotSame(first, second);
        return Record(match, second, templatePath, world);
    }

    // every step of the second use, to its end
    private static List<string> Record(MatchHarness match, SceneObject second, string templatePath, Func<MatchHarness, string> world)
    {
        var record = new List<string> { Describe(second) };
        for (var step = 0; step < MostSteps && !second.IsParked && !second.IsGone; step++)
        {
            match.Step();
            record.Add(Describe(second) + " | " + world(match));
        }
        Assert.True(second.IsParked, $"the second {templatePath} was not handed back to its pool");
        record.Add("next draw " + match.Engine.Random.Value().ToString(CultureInfo.InvariantCulture));
        return record;
    }

    private static void Finish(MatchHarness match, SceneObject instance)
    {
        for (var step = 0; step < MostSteps && !instance.IsParked; step++)
            match.Step();
        Assert.True(instance.IsParked, $"\"{instance.Name}\" was not handed back to its pool");
    }

    private static string Describe(SceneObject root)
    {
        var into = new List<string>();
        Describe(root, into);
        return string.Join("; ", into);
    }

    private static void Describe(SceneObject node, List<string> into)
    {
        into.Add(FormattableString.Invariant($"{node.Name} at {node.LocalPosition} turned {node.LocalRotation} scaled {node.LocalScale} active {node.ActiveInHierarchy}"));
        foreach (var behaviour in node.Behaviours)
            into.Add($"{behaviour.GetType().Name} enabled {behaviour.Enabled} started {behaviour.IsStarted} {Fields(behaviour)}");
        foreach (var child in node.Children)
            Describe(child, into);
    }

    private static string Fields(Behaviour behaviour)
    {
        var parts = new List<string>();
        for (var type = behaviour.GetType(); type != null && type != typeof(Behaviour); type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                parts.Add(field.Name + "=" + Value(field.GetValue(behaviour)));
        }
        return string.Join(" ", parts);
    }

    private static string Value(object? value) => value switch
    {
        null => "null",
        Behaviour other => other.GetType().Name + " on " + other.Object.Name,
        SceneObject other => other.Name,
        string text => '"' + text + '"',
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        ICollection collection => collection.GetType().Name + " of " + collection.Count,
        Delegate => "a call",
        _ when value.GetType().IsValueType => value.ToString() ?? "",
        _ => value.ToString() ?? "",
    };
}
