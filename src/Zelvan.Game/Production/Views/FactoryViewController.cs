namespace Zelvan.SDK.Entities;

/// <summary>The producer view of a factory.</summary>
public class FactoryViewController : ProducerViewController
{
}
