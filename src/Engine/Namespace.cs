namespace Gloomkin.Engine;
