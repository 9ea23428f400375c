namespace SkilletStreet.Data;

/// <summary>
/// A saved value that is decoded once per cipher text. Every read checks the stored text, so a change of
/// account or a downloaded save can never leave a stale value behind.
/// </summary>
public abstract class SavedKey<TState>(SaveStore store, string name) : SavedKey(store, name)
{
    public override bool IsDamaged
    {
        get
        {
            if (Store.Read(Name) is not { } cipher)
                return false;
            return !EncryptHelper.CanDecrypt(cipher) || !IsSound(EncryptHelper.AesDecrypt(cipher));
        }
    }

    protected TState State
    {
        get
        {
            Slot slot = SaveCache.Instance.SlotOf<Slot>(this);
            string? cipher = Store.Read(Name);
            if (!slot.Filled || slot.Cipher != cipher)
                Fill(slot, cipher, Decode(cipher is null ? null : EncryptHelper.AesDecrypt(cipher)));
            return slot.State;
        }
    }

    /// <summary>What a stored text stands for; null means that nothing is stored.</summary>
    protected abstract TState Decode(string? text);

    protected abstract bool IsSound(string text);

    protected void Commit(TState state, string text)
    {
        string cipher = EncryptHelper.AesEncrypt(text);
        Store.Write(Name, cipher);
        Fill(SaveCache.Instance.SlotOf<Slot>(this), cipher, state);
    }

    static void Fill(Slot slot, string? cipher, TState state) =>
        (slot.Filled, slot.Cipher, slot.State) = (true, cipher, state);

    sealed class Slot
    {
        public bool Filled;
        public string? Cipher;
        public TState State = default!;
    }
}
