// Every subsystem of the game sees the others by name, as the rules that span them are written.
global using Brinewick.Game.Day;
global using Brinewick.Game.Decor;
global using Brinewick.Game.Fish;
global using Brinewick.Game.Foundation;
global using Brinewick.Game.Gallery;
global using Brinewick.Game.Presentation;
global using Brinewick.Game.Services;
global using Brinewick.Game.Staff;
global using Brinewick.Game.UI;
global using Brinewick.Game.Visitors;
