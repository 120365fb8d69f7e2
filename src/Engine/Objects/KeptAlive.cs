namespace ZDRGame.Engine.Objects;

/// <summary>Base of a component of which one lives for the whole run. A later copy gives way.</summary>
public abstract class KeptAlive<TSelf> : Component where TSelf : KeptAlive<TSelf>
{
    /// <summary>The kept instance, or null before one has been created.</summary>
    public static TSelf? Instance { get => field.IsAlive() ? field : null; private set; }

    /// <summary>Takes the place of <see cref="OnCreate"/>, for the kept instance only.</summary>
    protected virtual void OnKept() { }

    /// <summary>What a later copy does in place of being kept.</summary>
    protected virtual void GiveWay()
    {
        Owner.SetActive(false);
        Owner.Destroy();
    }

    protected sealed override void OnCreate()
    {
        if (Instance is not null)
        {
            GiveWay();
            return;
        }

        Instance = (TSelf)this;
        Owner.KeepAlive();
        OnKept();
    }
}
