// Every namespace that Usings.props imports.
namespace Zelvan.Game { }
namespace Zelvan.SDK { }
namespace Zelvan.SDK.Ads { }
namespace Zelvan.SDK.Analytics { }
namespace Zelvan.SDK.Config { }
namespace Zelvan.SDK.Entities { }
namespace Zelvan.SDK.GUI { }
namespace Zelvan.SDK.Graphics { }
namespace Zelvan.SDK.Items { }
namespace Zelvan.SDK.Network { }
namespace Zelvan.SDK.Quests { }
namespace Zelvan.SDK.Tools { }
namespace Zelvan.SDK.Tutorials { }
