namespace Carvona.Content.Theme;

/// <summary>Puts effects groups on an object, or on the object of a component. Place, scale and tilt it first.</summary>
public static class EffectBuilders
{
    extension<T>(T widget) where T : class, IDestroyable
    {
        /// <summary>A new group for code to play.</summary>
        public PXEffectsGroup Effect(params ReadOnlySpan<Fx> ingredients)
        {
            PXEffectsGroup group = Widget.Of(widget).Add<PXEffectsGroup>();
            foreach (Fx fx in ingredients)
                fx.AddTo(group);
            return group;
        }

        /// <summary>Stores a new group in a field, in the middle of a layout.</summary>
        public T WithEffect(out PXEffectsGroup group, params ReadOnlySpan<Fx> ingredients)
        {
            group = widget.Effect(ingredients);
            return widget;
        }

        /// <summary>Adds a new group to a list, in the middle of a layout.</summary>
        public T WithEffect(Action<PXEffectsGroup> add, params ReadOnlySpan<Fx> ingredients)
        {
            add(widget.Effect(ingredients));
            return widget;
        }

        /// <summary>Plays by itself each time the object becomes active: an idle loop, or an entrance.</summary>
        public T Plays(params ReadOnlySpan<Fx> ingredients) => widget.Having(new PlayWhenShown(widget.Effect(ingredients)));
    }

    private sealed class PlayWhenShown(PXEffectsGroup group) : Component
    {
        protected override void OnEnable() => group.Play(true);
    }
}
