/*
 * Builds a full-screen card for the stage at Stages.Reached, or for the open city once that index
 * lies past the last stage. AddNextStageCard reads the progress once and stacks emblem, number,
 * title, goal and step row in one column. Nothing here updates the card afterwards, so changed
 * progress needs a new card.
 */
namespace Tavrin.Content;

/// <summary>A full-screen card that names the stage ahead, and shows how far the player has come.</summary>
public static class StageCard
{
    const float EmblemSize = 150, StepSize = 38;

    static readonly Colour Dusk = Colour.Hex(0x0F3A47);

    public static SceneObject AddNextStageCard(this SceneObject parent)
    {
        int index = Stages.Reached;
        // Null when no stage is left; the fallbacks below then give the trophy and the open-city
        // texts.
        var stage = Stages.All.ElementAtOrDefault(index);

        var ground = parent.AddBackdrop("Stage Card", Theme.Ink);
        ground.BottomColour = Dusk;
        var column = ground.Owner.AddColumn("Words", spacing: 8).At(Anchor.Centre, y: 40, width: 900);
        AddEmblem(column, stage?.Icon ?? Icons.Trophy);
        column.AddBox("Gap", height: Theme.Gap);
        string number = stage is null ? Texts.AllStagesDone : Texts.StageNumber(index + 1, Stages.All.Count);
        column.AddLabel("Number", number, colour: Theme.Turquoise);
        column.AddTitle(stage?.Title ?? Texts.OpenCityTitle).Size = 48;
        column.AddText(stage?.Goal ?? Texts.OpenCitySummary, Align.Centre);
        column.AddBox("Gap", height: Theme.Gap);
        AddSteps(column, index);
        return ground.Owner;
    }

    static void AddEmblem(SceneObject column, Icon icon) => column.AddBox("Emblem", EmblemSize, EmblemSize)
        .With(new Image
        {
            Colour = Dusk,
            BottomColour = Theme.Ink,
            CornerRadius = Image.Round,
            BorderWidth = 4,
            BorderColour = Theme.Saffron,
            ShadowWidth = 50,
            ShadowColour = Theme.Turquoise.WithAlpha(0.3f),
        })
        .AddIcon(icon, EmblemSize * 0.55f);

    static void AddSteps(SceneObject column, int reached)
    {
        var row = column.AddRow("Steps", Align.Centre);
        foreach (var (index, stage) in Stages.All.Index())
        {
            // With three stages and reached at 1, the first step is turquoise with a check, the
            // second saffron with its own icon, the third card-coloured and muted. At 3 no index
            // equals reached, so all are turquoise.
            var colour = index < reached ? Theme.Turquoise : index == reached ? Theme.Saffron : Theme.Card;
            row.AddBox("Step", StepSize, StepSize).With(Containers.Outlined(colour, Image.Round))
                .AddIcon(index < reached ? Icons.Check : stage.Icon, StepSize * 0.55f, index <= reached ? Theme.Ink : Theme.MutedText);
        }
    }
}
