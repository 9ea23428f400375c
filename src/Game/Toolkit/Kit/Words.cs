namespace SkilletStreet.Toolkit.Kit;

/// <summary>What a label says: a text id, which follows the language, or a plain string.</summary>
public readonly record struct Words(int? Id, string? Plain)
{
    public static implicit operator Words(int textId) => new(textId, null);

    public static implicit operator Words(string plain) => new(null, plain);

    public bool IsNone => Id is null && Plain is null;

    /// <summary>Puts the words on the node's label.</summary>
    public Node WriteOn(Node node)
    {
        node.Require<Label>().Text = Plain ?? "";
        if (Id is { } id)
            node.Add(new Multilingual(id)).Follow();
        return node;
    }
}
