namespace ZDRGame.Engine.Objects;

/// <summary>Base of a component of which one lives for the whole run. A later copy destroys its whole object.</summary>
public abstract class KeptAlive<TSelf> : Component where TSelf : KeptAlive<TSelf>
{
    /// <summary>The kept instance, or null before one has been created.</summary>
    public static TSelf? Instance { get => field.IsAlive() ? field : null; private set; }

    /// <summary>Takes the place of <see cref="OnCreate"/>, for the kept instance only.</summary>
    protected virtual void OnKept() { }

    protected sealed override void OnCreate()
    {
        if (Instance is not null)
        {
            Owner.SetActive(false);
            Owner.Destroy();
            return;
        }

        Instance = (TSelf)this;
        Owner.KeepAlive();
        OnKept();
    }
}
