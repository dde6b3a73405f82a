namespace Quorvex.Game.Economy { }

namespace Quorvex.Game.Fight { }

namespace Quorvex.Game.Look { }

namespace Quorvex.Game.Screens { }
