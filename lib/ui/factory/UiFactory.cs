/*
 * Turns template names into finished interface components. Init builds a table from class to
 * template folder and keeps the context; both ways of creating look the class up there,
 * instantiate the template and pass the result through Finish, which names the object and runs the
 * resolvers over its whole hierarchy. Until Init has run the table is empty, so each request
 * yields null. The static methods need no table and can make the factory itself.
 */
using Lib.Core;
using Lib.Ui.Comp;
using Lib.Ui.Rsl;

namespace Lib.Ui;

/// <summary>Knows the folder of each kind of interface template, and runs the resolvers over what it makes.</summary>
public sealed class UiFactory : BehaviourGod, IUIFactory
{
    public string WindowsTemplatePath = "", ComponentsTemplatePath = "", SceneUiTemplatePath = "";

    private readonly (Type Kind, IResolver Resolver)[] resolvers =
        [(typeof(TextExt), new TextResolver()), (typeof(TooltipController), new TooltipResolver())];

    private Dictionary<Type, CompFactory> compFactories = [];
    private UiContext context = null!;

    public static UiFactory CreateUiFactoryInstance() => CreateService<UiFactory>();

    public static WindowManager CreateWindowManagerInstance() => CreateService<WindowManager>();

    public static FontManager CreateFontManagerInstance() => CreateService<FontManager>();

    /// <summary>A framework service from the template named after its class.</summary>
    public static T CreateService<T>() where T : Component =>
        Resources.Require<Template>(UiPaths.Framework + typeof(T).Name).Instantiate().Require<T>();

    public void Init(UiContext uiContext, UiConfig config)
    {
        context = uiContext;
        // The path fields are copied into the entries here, so they must be set before this call;
        // later changes to them have no effect.
        compFactories = new CompFactory[]
        {
            new(typeof(WindowController), WindowsTemplatePath),
            new(typeof(UiSceneController), SceneUiTemplatePath),
            new(typeof(WindowBackground), ComponentsTemplatePath),
            new(typeof(TransitionBackground), ComponentsTemplatePath),
            new(typeof(SceneCanvas), ComponentsTemplatePath),
        }.ToDictionary(entry => entry.Type);

        // Assigning by key lets a game's entry overwrite a built-in one of the same class, where
        // Add would throw on the duplicate.
        foreach (var (kind, entry) in config.CompFactories)
            compFactories[kind] = entry;
    }

    public T? Create<T>(string uiComponent) where T : Component =>
        compFactories.TryGetValue(typeof(T), out var entry)
            ? Finish(context.ResourceManager.Instantiate<T>(entry.PathOf(uiComponent)), entry.NameOf(uiComponent))
            : null;

    /// <summary>
    /// Calls back with null for an unlisted class or a template that did not load, so a caller
    /// waiting on the callback is answered in those cases too.
    /// </summary>
    public IEnumerator<Wait> CreateAsync<T>(Action<T?> onFinished, string uiComponent) where T : Component
    {
        if (!compFactories.TryGetValue(typeof(T), out var entry))
        {
            onFinished(null);
            yield break;
        }

        Template? template = null;
        yield return StartRoutine(context.ResourceManager.LoadAsync<Template>(entry.PathOf(uiComponent), loaded => template = loaded));
        var created = template is null ? null : context.ResourceManager.Instantiate(template, useObjectPool: false).Get<T>();
        onFinished(Finish(created, entry.NameOf(uiComponent)));
    }

    private T? Finish<T>(T? created, string name) where T : Component
    {
        if (created is null)
            return null;

        created.Owner.Name = name;
        // Collected once, before any resolver runs. IsInstanceOfType also accepts subclasses,
        // unlike the exact class lookup in the table, and guarantees that the cast in TextResolver
        // holds.
        var components = created.GetAllInChildren<Component>();
        foreach (var (kind, resolver) in resolvers)
        {
            foreach (var component in components.Where(kind.IsInstanceOfType))
                resolver.Resolve(component, context);
        }

        return created;
    }

    /// <summary>Where the templates of a class live. A <paramref name="TemplateName"/> replaces whatever name is asked for.</summary>
    public sealed record CompFactory(Type Type, string TemplatePath, string TemplateName = "")
    {
        internal string NameOf(string asked) => TemplateName == "" ? asked : TemplateName;

        /// <summary>
        /// With the path "Ui/Windows/" and no TemplateName, "Shop" gives "Ui/Windows/Shop"; with
        /// the TemplateName "Base" it gives "Ui/Windows/Base", and the object is named "Base" too.
        /// </summary>
        internal string PathOf(string asked) => $"{TemplatePath.TrimEnd('/')}/{NameOf(asked)}";
    }
}
