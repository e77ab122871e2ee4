namespace Zelvan.SDK.Production;

/// <summary>The producer view of a factory.</summary>
public class FactoryViewController : ProducerViewController
{
}
