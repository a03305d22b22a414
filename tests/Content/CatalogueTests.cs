/*
 * Builds the catalogue's scenes and loads its templates, then looks by reflection for names that
 * resolve to nothing and references left empty. Two tests pass root objects to AssertWired, which
 * asks Faults about each component below them, inactive ones included. Faults joins unresolved
 * names, unset fields and, by calling itself, the faults inside templates that fields hold. The
 * remaining test looks for screens that a scene refers to but does not contain. Faults are
 * gathered as text and reported together, so one run shows them all. The content must be
 * registered first, which the constructor does.
 */
using System.Reflection;
using Carvona.Content;

namespace Carvona.Tests.Content;

/// <summary>Whatever a scene or template finds by name at run time is resolved here, so that no typing error goes unseen.</summary>
public sealed class CatalogueTests : EngineTest
{
    /// <summary>
    /// Filled by RequiredFields, one entry for each component type, so that reflection runs once
    /// for a type however many components have it.
    /// </summary>
    private readonly Dictionary<Type, FieldInfo[]> requiredFields = [];

    public CatalogueTests() => GameContent.Register();

    [Fact]
    public void EverySceneIsFullyWired() =>
        AssertWired(Resources.Catalogue.SceneNames.SelectMany(name => Resources.Catalogue.BuildDormant(name).Roots.ToArray()));

    [Fact]
    public void EveryTemplateIsFullyWired() =>
        AssertWired(Resources.Catalogue.ResourcePaths.Select(Resources.Load<Template>).OfType<Template>().Select(t => t.Prototype));

    /// <summary>A screen that is set on a field but left out of the scene would open as nothing.</summary>
    [Fact]
    public void EveryScreenThatASceneReferencesIsInIt()
    {
        string[] faults =
        [
            .. Resources.Catalogue.SceneNames.SelectMany(name =>
            {
                SceneObject[] roots = Resources.Catalogue.BuildDormant(name).Roots.ToArray();
                // A null field does not match the pattern and is left to the wiring tests. A
                // screen counts as present at any depth, since its root is what gets compared.
                return roots.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true)).SelectMany(component =>
                    component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
                        .Where(field => field.GetValue(component) is PXBaseViewController screen
                            && !roots.Contains(screen.Object.Root))
                        .Select(field => $"{name}: {component}: {field.Name} is not in the scene"));
            }),
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    private void AssertWired(IEnumerable<SceneObject> roots)
    {
        // A template held by several components is walked once for each of them, so its faults
        // would repeat without Distinct.
        string[] faults = [.. roots.SelectMany(Faults).Distinct()];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Faults from held templates are added after the prefix, because they already name the
    /// component inside the template.
    /// </summary>
    private IEnumerable<string> Faults(SceneObject root) => root.GetAllInChildren<Component>(includeInactive: true).SelectMany(component =>
        UnresolvedNames(component).Concat(UnsetFields(component)).Select(fault => $"{component}: {fault}")
            .Concat(HeldTemplateFaults(component)));

    /// <summary>The cells of a list are not registered; its source holds their template.</summary>
    private IEnumerable<string> HeldTemplateFaults(Component component) =>
        RequiredFields(component).Select(field => field.GetValue(component)).OfType<Template>().SelectMany(held => Faults(held.Prototype));

    /// <summary>
    /// An empty clip name or key means that none was chosen, so it falls through to the last arm
    /// and is no fault. In an effects group, only entries without an audio source of their own are
    /// looked up by name.
    /// </summary>
    private static IEnumerable<string> UnresolvedNames(Component component) => component switch
    {
        PXButtonAction action => action.onClick.Where(binding => !binding.IsCallable).Select(binding => $"no handler {binding.methodName}"),
        PXEffectsGroup group => MissingSounds([.. group.audios.Where(audio => audio.audioSource is null).Select(audio => audio.audioName)]),
        SoundEmitter { ClipName: not "" } emitter => MissingSounds(emitter.ClipName),
        PXLabelLocalization { key: not "" } label when PXLocalization.GetTranslation(label.key, false) == "" => [$"no text {label.key}"],
        _ => [],
    };

    private static IEnumerable<string> MissingSounds(params string[] names) =>
        names.Where(name => !Sound.Has(name)).Select(name => $"no sound {name}");

    private IEnumerable<string> UnsetFields(Component component) =>
        RequiredFields(component).Where(field => field.GetValue(component) is null).Select(field => $"{field.Name} is not set");

    /// <summary>Every public reference, nullable or not, unless it says that it may be absent.</summary>
    private FieldInfo[] RequiredFields(Component component) =>
        requiredFields.GetValueOrDefault(component.GetType()) ?? (requiredFields[component.GetType()] =
        [
            .. component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(field => !field.FieldType.IsValueType && !field.IsDefined(typeof(MayBeAbsentAttribute))),
        ]);
}
