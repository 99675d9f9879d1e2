namespace Tekerlek.Game.Content.Art.People;

/// <summary>How many parts a person is made of: every one for a close look, fewer for a crowd seen in passing.</summary>
public enum PersonDetail
{
    /// <summary>Neck, hands, sleeves over bare forearms, a nose and a mouth, and the whole hair style.</summary>
    Full,

    /// <summary>Eyes on a head, plain arms and legs with shoes, and the hair's crown: about half the draws.</summary>
    Simple,
}
