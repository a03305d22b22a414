/*
 * Lays out the three stars with their experience pills and requirements, and supplies all effects
 * of the InStarsEarned beat. Build runs Star once per socket from left to right, and each run adds
 * to two local effect lists as well as to the controller's reward labels and requirements. Those
 * lists therefore follow the order of the stars.
 */
namespace Carvona.Content.Screens;

/// <summary>Three sockets, each above what it asks for, into which the earned stars are stamped one after another.</summary>
public static class ResultsStars
{
    private const float SecondsApart = 0.32f;

    /// <summary>
    /// One entry per star: the middle one is larger and upright, the outer two lean opposite ways.
    /// The length sets how many stars are built, and each needs its own sound, sfx_reward_star1 to
    /// sfx_reward_star3.
    /// </summary>
    private static readonly (float Size, float Tilt)[] Sockets = [(116, 12), (140, 0), (116, -12)];

    public static SceneObject Build(ResultsViewController screen)
    {
        List<PXEffectsGroup> stars = [], experience = [];
        SceneObject row = Row([.. Enumerable.Range(0, Sockets.Length).Select(index => Star(screen, index, stars, experience))]);
        // Replaces the beat's groups instead of adding to them, so anything registered earlier
        // would be lost. The lists are full by now because the collection expression above has
        // already run every Star call.
        screen.resultsFlow.InStarsEarned.groups = [.. stars, .. experience];
        return row.Gap(6).Aligned(Align.Bottom).Named("Stars");
    }

    private static SceneObject Star(ResultsViewController screen, int index, List<PXEffectsGroup> stars, List<PXEffectsGroup> experience)
    {
        var (size, tilt) = Sockets[index];
        // Gives 0, 0.32 and 0.64. The sparks follow 0.12 and the experience 0.15 after their star,
        // so for the third at 0.76 and 0.79.
        float delay = index * SecondsApart;
        ParticleEmitter sparks = Sparks();
        Label reward = Label.Small().Outlined(Palette.Violet.Shaded(0.65f));
        screen.textStarExperienceRewardValues.Add(reward);

        // The experience pill pops in on the inner object and slides away with the outer Stack, so
        // the two movements stay apart.
        SceneObject socket = Stack(
            Picture(Icon.StarEmpty, size).Tilt(tilt),
            sparks,
            Picture(Icon.StarFull, size).Tilt(tilt).Named($"Star{index + 1}")
                .WithEffect(stars.Add, Fx.All(Fx.StampIn, Fx.Sound($"sfx_reward_star{index + 1}"), Fx.Particles(sparks).After(0.12f))
                .After(delay)),
            Stack(Pill(Palette.Violet, reward).Pad(12, 0).MinSize(0, 32)
                .WithEffect(experience.Add, Fx.All(Fx.FadeIn, Fx.PopIn).After(delay + 0.15f)))
                .Size(1).CenterOn(Align.Bottom, 0, 16)
                .WithEffect(screen.resultsFlow.OutXPStarsEarned.groups.Add, Fx.SlideOut(0, -200).Lasting(0.4f)));
        return Column(socket.Size(size), Requirement(screen)).Gap(2).Width(168);
    }

    /// <summary>
    /// Creates both captions, time and failures, and leaves it to the controller which one applies.
    /// </summary>
    private static SceneObject Requirement(ResultsViewController screen)
    {
        var entry = new ResultsStarRequirement();
        screen.starRequirements.Add(entry);
        return Row(
            entry.objectNormal = Caption(Icon.Timer, entry.textNormalRequirementValue = Label.Hint()),
            entry.objectUserCreated = Caption(Icon.Skull, entry.textUserCreatedRequirementValue = Label.Hint()));
    }

    private static SceneObject Caption(Sprite icon, Label text) =>
        Pill(Picture(icon, 18).Tinted(Palette.Mist), text.MaxWidth(112)).Pad(12, 0).Gap(6).MinSize(0, 32);

    private static ParticleEmitter Sparks() => Stack().Size(1).Named("Sparks").Add(new ParticleEmitter
    {
        RealTime = true,
        WorldSpace = false,
        Sprite = Decor.Sparkle,
        Colors = [Palette.Gold, Color.White],
        Burst = 18,
        Speed = (350, 700),
        Drag = 4,
        Lifetime = (0.4f, 0.7f),
        Size = (22, 44),
        EndScale = 0.2f,
    }).Having(new ParticleGraphic());
}
