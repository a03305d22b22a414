using System.Runtime.CompilerServices;

namespace Carvona.Content.Theme;

public static partial class Kit
{
    /// <summary>Backdrops reach this far past the window, so that no edge shows while their screen slides or pops.</summary>
    private const float Overscan = 200;

    private static readonly ConditionalWeakTable<SceneObject, SceneObject[]> openedScreens = [];

    public static Canvas ScreenCanvas(string name, int sortOrder, params ReadOnlySpan<Widget> children) =>
        new SceneObject(name).Add(new Canvas { SortOrder = sortOrder }).Holding(children);

    /// <summary>
    /// A navigation stack that holds its screens and the screens that they open; put it in a canvas. The root stays hidden unless it
    /// is Shown.
    /// </summary>
    public static PXNavigationController Navigation(PXViewController? root, params ReadOnlySpan<Widget> screens)
    {
        SceneObject stack = Stack().Named("Navigation");
        foreach (Widget screen in (ReadOnlySpan<Widget>)[root, .. screens])
            Hold(stack, screen.Object);
        return stack.Add(new PXNavigationController { rootViewController = root });

        static void Hold(SceneObject stack, SceneObject? screen)
        {
            if (screen is null || screen.Parent == stack)
                return;
            screen.Parent = stack;
            foreach (SceneObject opened in openedScreens.TryGetValue(screen, out SceneObject[]? others) ? others : [])
                Hold(stack, opened);
        }
    }

    /// <summary>The screens that this one builds for itself and opens: they go on whichever stack it goes on, just after it.</summary>
    public static T Opening<T>(this T screen, params ReadOnlySpan<PXViewController?> opened) where T : PXViewController
    {
        openedScreens.AddOrUpdate(screen.Object, [.. openedScreens.TryGetValue(screen.Object, out SceneObject[]? before) ? before : [],
            .. Nonnull(opened)]);
        return screen;

        static List<SceneObject> Nonnull(ReadOnlySpan<PXViewController?> screens)
        {
            List<SceneObject> objects = [];
            foreach (PXViewController? each in screens)
                if (each is not null)
                    objects.Add(each.Object);
            return objects;
        }
    }

    /// <summary>A hidden screen that fills its parent and has its transitions.</summary>
    public static T Screen<T>(Func<T, Widget> build, Transition transition = Transition.Pop) where T : PXViewController, new() =>
        Screen<T>(screen => [build(screen)], transition);

    public static T Screen<T>(Func<T, Widget[]> build, Transition transition = Transition.Pop) where T : PXViewController, new()
    {
        T screen = Stack().Named(typeof(T).Name).Faded(0).Hidden().Add<T>();
        screen.transitionInTween.Add(screen.Effect(Transitions.In(transition)));
        screen.transitionOutTween.Add(screen.Effect(Transitions.Out(transition)));
        return Claim(screen.Holding(build(screen)));
    }

    /// <summary>Puts a component, such as a list's cell or a panel's controller, on the layout that fills its fields.</summary>
    public static T View<T>(Func<T, Widget> build) where T : Component, new()
    {
        var view = new T();
        return Claim(build(view).Object!.Named(typeof(T).Name).Add(view));
    }

    /// <summary>Darkens and blocks whatever lies behind a screen.</summary>
    public static Image Dim(float alpha = 0.68f) =>
        new SceneObject("Dim").Add(new Image { Color = Color.Hex(0x08164E, alpha) }).Stretch(-Overscan);

    /// <summary>The opaque background of a full-screen menu.</summary>
    public static Image Backdrop() =>
        new SceneObject("Backdrop").Add(new Image { Sprite = Sprite.Load("art/theme/backdrop.svg") }).Stretch(-Overscan / 2);

    /// <summary>The top-left corner of a full-screen menu: a back button, which calls Back unless told otherwise, and the title.</summary>
    public static SceneObject Header(string titleKey, string handler = "Back") => Header(Title(titleKey), handler);

    public static SceneObject Header(Label title, string handler = "Back") =>
        Row(Button.Back(handler), title.MaxWidth(480)).Gap(20).Anchor(Align.TopLeft, EdgeMargin, -16).Named("Header");

    /// <summary>Points the handler names that have no target yet at the component that was built around them.</summary>
    private static T Claim<T>(T owner) where T : Component
    {
        IEnumerable<PXEventDelegate> bindings = owner.Object.GetAllInChildren<PXButtonAction>(true).SelectMany(action => action.onClick);
        foreach (PXEventDelegate binding in bindings.Where(binding => binding.target is null && binding.methodName is not null))
            binding.target = owner;
        return owner;
    }
}
