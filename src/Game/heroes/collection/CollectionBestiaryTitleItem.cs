/*
 * Copies one category's prepared texts and counters into the header's controls, skipping those
 * that are not assigned.
 */
using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;

namespace Game.Heroes.Collection;

/// <summary>The header of a Bestiary category: its name, and the discovered and bounty lines with their bars.</summary>
public sealed class CollectionBestiaryTitleItem : Behaviour
{
    public Text? title;
    public Text? titleDiscovered;
    public Text? textDiscovered;
    public Slider? sliderDiscovered;
    public Text? titleBounties;
    public Text? textBounties;
    public Slider? sliderBounties;

    public void SetData(TreeViewBestiaryItemData data)
    {
        if (title != null) title.text = data.title;
        if (titleDiscovered != null) titleDiscovered.text = data.titleDiscovered;
        if (titleBounties != null) titleBounties.text = data.titleBounties;
        Line(textDiscovered, sliderDiscovered, data.numberDiscovered, data.totalDiscovered);
        Line(textBounties, sliderBounties, data.numberBounties, data.totalBounties);
    }

    /// <summary>
    /// With 3 of 10 the text reads "3/10" and the bar runs from 0 to 10 with its value at 3.
    /// </summary>
    private static void Line(Text? text, Slider? slider, int current, int total)
    {
        if (text != null) text.text = current.ToString(CultureInfo.InvariantCulture) + "/" + total.ToString(CultureInfo.InvariantCulture);
        if (slider == null) return;
        // The range goes in before the value: a header can be filled again for another category,
        // and a slider that clamps would cut the new value to the old range.
        slider.minValue = 0;
        slider.maxValue = total;
        slider.value = current;
    }
}
