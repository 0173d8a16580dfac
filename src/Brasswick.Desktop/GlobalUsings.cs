global using Brasswick.Desktop.Graphics;
global using Brasswick.Desktop.Services;
global using Brasswick.Desktop.Windowing;
global using Brasswick.Engine;
global using Brasswick.Engine.Graphics;
global using Brasswick.Engine.Hosting;
global using Brasswick.Engine.Input;
global using SDL;
global using static SDL.SDL3;
