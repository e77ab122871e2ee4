namespace Zelvan.SDK.Production;

/// <summary>What a producer's view reads: whether a drop waits and whether a job runs.</summary>
public interface IEntityProducer
{
    bool IsReady();

    bool IsWorking();
}
