namespace Quorvex.Engine;
