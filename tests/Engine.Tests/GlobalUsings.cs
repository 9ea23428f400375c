global using System.Numerics;
global using SkilletStreet.Engine.Animation;
global using SkilletStreet.Engine.Content;
global using SkilletStreet.Engine.Drawing;
global using SkilletStreet.Engine.Driving;
global using SkilletStreet.Engine.Interaction;
global using SkilletStreet.Engine.Tweening;
global using SkilletStreet.Engine.Widgets;
