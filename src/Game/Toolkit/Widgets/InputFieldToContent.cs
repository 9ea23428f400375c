namespace SkilletStreet.Toolkit;

/// <summary>Copies what is typed into the parent's label, with spaces at which no line breaks.</summary>
public sealed class InputFieldToContent : Component
{
    const char NoBreakingSpace = '\u00A0';

    protected override void OnCreate()
    {
        var input = Node.Require<InputField>();
        input.Changed.Add(
            this,
            typed =>
            {
                input.Text = typed.Replace(' ', NoBreakingSpace);
                Node.Parent?.Get<Label>()?.Text = input.Text;
            }
        );
    }
}
