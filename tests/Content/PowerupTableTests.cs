namespace Carvona.Tests.Content;

/// <summary>A powerup is a row of the rules, a row of the design sheet and, wherever the player sees it, a look.</summary>
public sealed class PowerupTableTests : GameDataTest
{
    public PowerupTableTests() => StartData();

    [Fact]
    public void EveryPowerupHasItsRowInEachTable()
    {
        Assert.Equal(Enum.GetValues<PowerupType>().Except([PowerupType.None]).Order(), PowerupKinds.All.Select(kind => kind.Type).Order());
        Assert.All(PowerupKinds.All, kind =>
        {
            Assert.True(Sheet.Powerups.GetPowerupByIdentifier(kind.Identifier) is not null, $"no sheet row {kind.Identifier}");
            if (kind.Offers == PowerupOffer.None)
                return;

            PowerupLook? look = PowerupImageReferencer.LookOf(kind.Type);
            Assert.True(look is not null, $"no look {kind.Type}");
            Assert.NotNull(kind.Type.GetPowerupSprite());
            Assert.All([look.TitleKey, look.DescriptionKey], key => Assert.NotEqual("", PXLocalization.GetTranslation(key, false)));
        });
    }
}
