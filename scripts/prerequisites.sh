# Sourced by ./play and ./test: installs what a Debian machine with only the .NET SDK lacks.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

say() { printf '==> %s\n' "$*"; }

lacking=()

# need_command COMMAND PACKAGE
need_command() { command -v "$1" >/dev/null || lacking+=("$2"); }

# need_library FILE PACKAGE; only Linux loads these from the system.
need_library() {
  [ "$(uname)" = Linux ] || return 0
  PATH=$PATH:/sbin:/usr/sbin ldconfig -p | grep -F "$1" >/dev/null || lacking+=("$2")
}

need_game() {
  command -v dotnet >/dev/null || { echo 'Zelkora needs the .NET 10 SDK.' >&2; exit 1; }
  need_command node nodejs
  need_command npm npm
  need_library libfontconfig.so.1 libfontconfig1
  need_library libX11.so.6 libx11-6
  need_library libXext.so.6 libxext6
  need_library libXcursor.so.1 libxcursor1
  need_library libXfixes.so.3 libxfixes3
  need_library libXi.so.6 libxi6
  need_library libXrandr.so.2 libxrandr2
}

install_what_lacks() {
  [ ${#lacking[@]} -gt 0 ] || return 0
  command -v apt-get >/dev/null || { echo "Please install first: ${lacking[*]}" >&2; exit 1; }
  say "Installing ${lacking[*]}"
  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  [ "$(id -u)" = 0 ] || as_root=(sudo "${as_root[@]}")
  # Another install on the machine holds dpkg's lock for a while; it is waited for.
  local wait=(-o DPkg::Lock::Timeout=600)
  "${as_root[@]}" apt-get "${wait[@]}" update -qq
  "${as_root[@]}" apt-get "${wait[@]}" install -y -qq --no-install-recommends "${lacking[@]}" >/dev/null
}
