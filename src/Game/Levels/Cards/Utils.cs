namespace ZDRGame.Game.Levels.Cards;

/// <summary>Shuffles objects.</summary>
public static class Utils
{
    /// <summary>Puts the children into a random order, every order as likely as any other.</summary>
    public static void Shuffle(Transform parent)
    {
        for (int i = 0; i < parent.ChildCount - 1; i++)
        {
            int drawn = Chance.Range(i, parent.ChildCount);
            var displaced = parent.Child(i);
            parent.Child(drawn).SiblingIndex = i;
            displaced.SiblingIndex = drawn;
        }
    }
}
