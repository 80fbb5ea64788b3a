namespace KestruneCore.Pooling.Domain;

public abstract class PoolObject : Component
{
    /// <summary>Names the queue that it goes back to.</summary>
    public int OriginalTemplateID { get; set; }

    public virtual void Activate() => Node.Active = true;

    public virtual void Deactivate() => Node.Active = false;
}
