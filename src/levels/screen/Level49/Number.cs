/*
 * Reports its value to GamePlay when tapped and then hides, so that no number is counted twice.
 */
namespace Level49;

/// <summary>A numbered button, good for one tap.</summary>
sealed class Number : Component
{
    public int value;
    public required GamePlay gamePlay;
    public required Label textDisplay;

    Button button = null!;

    public void Click() => gamePlay.Click(value);

    public void UnactiveObj() => Node.Hide();

    protected override void OnCreate() => button = Node.Require<Button>();

    protected override void OnBegin()
    {
        // Handlers run in the order they are added, so GamePlay judges the tap before the button
        // hides.
        button.OnClick += Click;
        button.OnClick += UnactiveObj;
        textDisplay.Text = $"{value}";
    }
}
