using System.Reflection;

namespace Ribbonfall.Platform;

/// <summary>Registers a static, parameterless function that builds a <see cref="SceneObject"/> under a resource path.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>A recipe for a tree of objects.</summary>
public sealed class Template(Func<SceneObject> build, string? name = null)
{
    /// <summary>The resource paths of all registered templates.</summary>
    public static IEnumerable<string> Paths => Runtime.Current.Templates.Keys;

    /// <summary>The size that the template gives its root.</summary>
    public Vector2 Size => build().Transform.Size;

    public static Template Load(string path) =>
        TryLoad(path) ?? throw new InvalidOperationException($"There is no template \"{path}\".");

    public static Template? TryLoad(string path) => Runtime.Current.Templates.GetValueOrDefault(path);

    /// <summary>Instances are named after the last part of <paramref name="path"/>.</summary>
    public static void Register(string path, Func<SceneObject> build) =>
        Runtime.Current.Templates[path] = new Template(build, path[(path.LastIndexOf('/') + 1)..]);

    public static void RegisterAll(Assembly assembly)
    {
        const BindingFlags anyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(anyStatic)))
        {
            if (method.GetCustomAttribute<TemplateAttribute>() is not { } template)
                continue;
            if (TryLoad(template.Path) is not null)
                throw new InvalidOperationException($"There are two templates \"{template.Path}\".");
            Register(template.Path, method.CreateDelegate<Func<SceneObject>>());
        }
    }

    /// <summary>Builds the tree under <paramref name="parent"/>, or in the active scene, and creates its components.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => parent?.AddChild(Build()) ?? Scenes.Add(Build());

    /// <summary>Builds the tree and leaves it dormant, to be part of another template.</summary>
    public SceneObject Build()
    {
        var root = build();
        root.Name = name ?? root.Name;
        return root;
    }
}
