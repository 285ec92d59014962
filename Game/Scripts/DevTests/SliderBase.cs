namespace Fluffins;

/// <summary>Passes a slider's value to the battle as the rate of one lane.</summary>
public class SliderBase : Component
{
    /// <summary>Counted from 1.</summary>
    public int lineID;

    public void OnValueChanged(Slider slider) => MonstersManager.Instance.RateChange(lineID - 1, slider.Value);
}
