namespace SkilletStreet.Menu.PopUps;

/// <summary>
/// Declares a <c>static void Open(PopUpCall call)</c> method as the opener of a <see cref="PopUpKey"/>. The queue goes on when
/// the panel that it opens has closed, or at once if it opens none. It may take its time behind the busy sign.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class PopUpAttribute(string key) : Attribute
{
    public string Key => key;
}
