using System.Collections;
using System.Reflection;
using Pointwright.Tests.Support;

namespace Pointwright.Tests.WholeScene;

/// <summary>
/// Effect copies are made from the templates of the real scene. A component copied field for field
/// keeps pointing at its template unless it declares its references, and the release build gives
/// no warning of that: the ring of a tap would animate the hidden template instead of the copy.
/// </summary>
public sealed class TemplateCopyTests
{
    [Fact]
    public void CopyOfEachEffectTemplate_PointsOnlyInsideItselfOrOutsideTheTemplate()
    {
        var screen = new CalculatorScreen();
        var templates = screen.Scene.FindByPath(CalculatorScreen.EffectLayer + "/EffectTemplates")?.Children
            ?? throw new InvalidOperationException("no effect templates");
        Assert.NotEmpty(templates);

        var problems = new List<string>();
        foreach (var template in templates.ToList())
        {
            var copy = screen.Scene.Instantiate(template, template.Parent);
            problems.AddRange(CopyCheck.ForeignReferences(template, copy).Select(p => template.Name + ": " + p));
        }

        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    /// <summary>What a copy still shares with its template, found by reading every field of its components.</summary>
    private static class CopyCheck
    {
        public static IEnumerable<string> ForeignReferences(SceneObject template, SceneObject copy)
        {
            var templateParts = new HashSet<object>(ReferenceEqualityComparer.Instance);
            var templateCollections = new HashSet<object>(ReferenceEqualityComparer.Instance);
            foreach (var obj in Subtree(template))
            {
                templateParts.Add(obj);
                templateParts.Add(obj.Rect);
                foreach (var c in obj.Components)
                {
                    templateParts.Add(c);
                    foreach (var (_, value) in FieldsOf(c))
                    {
                        if (value is IEnumerable and not string and not Array { Length: 0 })
                        {
                            templateCollections.Add(value);
                        }
                    }
                }
            }

            foreach (var c in Subtree(copy).SelectMany(static o => o.Components))
            {
                foreach (var (field, value) in FieldsOf(c))
                {
                    var name = c.GetType().Name + "." + field.Name;
                    if (templateCollections.Contains(value!))
                    {
                        yield return name + " shares its collection with the template";
                    }

                    var items = value is IEnumerable e and not string ? e.Cast<object?>() : [value];
                    if (items.Any(item => item is not null && templateParts.Contains(item)))
                    {
                        yield return name + " points into the template";
                    }
                }
            }
        }

        private static IEnumerable<SceneObject> Subtree(SceneObject root) =>
            root.Children.SelectMany(Subtree).Prepend(root);

        // Every field a component type declares, down to (not including) the runtime's base class.
        private static IEnumerable<(FieldInfo Field, object? Value)> FieldsOf(Behaviour component)
        {
            for (var t = component.GetType(); t is not null && t != typeof(Behaviour); t = t.BaseType)
            {
                foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (f.GetValue(component) is { } value)
                    {
                        yield return (f, value);
                    }
                }
            }
        }
    }
}
