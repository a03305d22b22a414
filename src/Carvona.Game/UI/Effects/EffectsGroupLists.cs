namespace Carvona.Game.UI;

public static class EffectsGroupLists
{
    extension(List<PXEffectsGroup> groups)
    {
        public void Play() => groups.ForEach(static group => group.Play(true));

        /// <summary>Stops the tweens and puts them back at their start.</summary>
        public void Rewind() => groups.ForEach(static group => group.ResetTweensManual());

        public void Replay()
        {
            groups.Rewind();
            groups.Play();
        }
    }
}
