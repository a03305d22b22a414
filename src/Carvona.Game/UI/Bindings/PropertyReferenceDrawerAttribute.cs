/*
 * Stores one set of flags, fixed at construction, and answers each bool property by testing that
 * set for a single mode. Combined modes carry the bits of their parts, so one value can pass
 * several tests.
 */
namespace Carvona.Game.UI;

/// <summary>Says which members of a class may be offered as the subject of a <see cref="PXPropertyReference"/>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PropertyReferenceDrawerAttribute(
    PropertyReferenceDrawerAttribute.DisplayMode displayMode = PropertyReferenceDrawerAttribute.DisplayMode.ShowAll) : Attribute
{
    [Flags]
    public enum DisplayMode
    {
        None = 0,
        ShowFields = 1,
        ShowProperties = 2,
        BlockEngineNamespace = 4,
        BlockInheritedProperties = 8,
        /// <summary>
        /// The value is 16 | 2 | 4 = 22, and HasFlag needs all three bits: 6 alone does not pass.
        /// PXGUIMode is 22 | 8 = 30, which passes each test but ShowFields.
        /// </summary>
        BlockNonExposedProperties = 16 | ShowProperties | BlockEngineNamespace,
        ShowAll = ShowFields | ShowProperties,
        OnlyInstanceProperties = ShowProperties | BlockInheritedProperties,
        PXGUIMode = BlockNonExposedProperties | BlockInheritedProperties,
    }

    public readonly DisplayMode displayMode = displayMode;

    public bool ShowFields => displayMode.HasFlag(DisplayMode.ShowFields);
    public bool ShowProperties => displayMode.HasFlag(DisplayMode.ShowProperties);
    public bool BlockEngineNamespace => displayMode.HasFlag(DisplayMode.BlockEngineNamespace);
    public bool BlockInheritedProperties => displayMode.HasFlag(DisplayMode.BlockInheritedProperties);
    public bool BlockNonExposedProperties => displayMode.HasFlag(DisplayMode.BlockNonExposedProperties);
}
