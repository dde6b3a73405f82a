// PENDING: delete, with its line in Directory.Build.targets, once each of these holds a type.
// Until then other projects cannot import them.
namespace Quorvex.Engine { }

namespace Quorvex.Dev { }

namespace Quorvex.Game.Core { }

namespace Quorvex.Game.Economy { }

namespace Quorvex.Game.Fight { }

namespace Quorvex.Game.Look { }

namespace Quorvex.Game.Screens { }
