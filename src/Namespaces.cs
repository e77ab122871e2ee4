// Keeps every namespace that Usings.props imports from being empty.
namespace Zelvan.Game { internal interface IImported; }
namespace Zelvan.SDK { internal interface IImported; }
namespace Zelvan.SDK.Ads { internal interface IImported; }
namespace Zelvan.SDK.Analytics { internal interface IImported; }
namespace Zelvan.SDK.Config { internal interface IImported; }
namespace Zelvan.SDK.Conversations { internal interface IImported; }
namespace Zelvan.SDK.Entities { internal interface IImported; }
namespace Zelvan.SDK.GUI { internal interface IImported; }
namespace Zelvan.SDK.Graphics { internal interface IImported; }
namespace Zelvan.SDK.Items { internal interface IImported; }
namespace Zelvan.SDK.Network { internal interface IImported; }
namespace Zelvan.SDK.Quests { internal interface IImported; }
namespace Zelvan.SDK.Tools { internal interface IImported; }
namespace Zelvan.SDK.Tutorials { internal interface IImported; }
