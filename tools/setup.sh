# Shared by play, test and playtest, which set $root first: system packages, and building only when something has changed.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
# Nothing here uses ICU, and this lets the SDK itself run without it.
export DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1

# What .NET needs for TLS, what Skia loads, and the typeface. openssl brings libssl, whose name differs between releases.
base_packages="openssl ca-certificates libfontconfig1 fonts-mplus"
# M PLUS 2 lacks many signs that the game writes, such as ￥, ％, ～ and ♪.
base_packages+=" fonts-droid-fallback fonts-dejavu-core"
# What SDL loads for X11, OpenGL and sound, and the system's opener.
window_packages="libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6"
window_packages+=" libgl1 libgl1-mesa-dri libpulse0 xdg-utils"
test_packages="xvfb x11-xkb-utils xdotool"

fail() {
  echo "$*" >&2
  exit 1
}

command -v dotnet >/dev/null || fail "There is no dotnet command: install the .NET 10 SDK."

# install_missing PACKAGE...: does nothing on a system without apt.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  local installed=$'\n'$(dpkg-query --show --showformat='${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)$'\n'
  for package; do
    [[ $installed == *$'\n'"installed $package"$'\n'* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)); then
    command -v sudo >/dev/null || fail "System packages are missing. As root, run: apt-get install ${missing[*]}"
    as_root=(sudo)
  fi
  echo "Installing missing system packages: ${missing[*]}" >&2
  # One unreachable source fails the update, yet the others may have all that is needed.
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >&2 ||
    fail "The packages could not be installed. As root, run: apt-get install ${missing[*]}"
}

# build_when_needed NAME PROJECT_FOLDER OTHER_SOURCE_FOLDER...: sets $program to the assembly to run.
build_when_needed() {
  local name=$1 stamp=$root/artifacts/$1.built log
  shift
  program=$root/artifacts/bin/$name/release/$name.dll
  # Folders count too, since a deleted file shows only in its folder's time.
  [[ -f $program && -f $stamp && -z $(cd "$root" && find "$@" Directory.* -newer "$stamp" -print -quit) ]] && return

  echo "Building $name..." >&2
  mkdir -p "$root/artifacts"
  touch "$stamp.$$"
  if ! log=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1); then
    rm -f "$stamp.$$"
    fail "$log"
  fi
  mv "$stamp.$$" "$stamp"
}
